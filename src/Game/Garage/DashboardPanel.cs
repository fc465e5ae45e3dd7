/*
 * Lays out the widgets of a dashboard and hands them to a DashboardGauges component on its root.
 * Build picks one of three layouts by kind; each starts from the shared Root panel, adds its
 * instruments and returns the root with its speed and fuel areas. Dial, Instruments and Readout
 * hold what the layouts share. This code only places things and sets starting values; the
 * components it adds receive the labels and bars to work on.
 */
using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Driving;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Garage;

/// <summary>
/// Builds the three dashboard looks along the bottom of the driving screen: 0 classic round gauges,
/// 1 digital, 2 sporty. Each one reads the taxi tagged "Player" by itself (speed, revs, fuel, and gear
/// on the two modern ones). Each starts switched off; the selected car switches its kind on.
/// </summary>
public static class DashboardPanel
{
    private static readonly Colour Walnut = Colour.Hex("#3B2414EE");
    private static readonly Colour Cream = Colour.Hex("#F3E9D2");
    private static readonly Colour GlassBlack = Colour.Hex("#0B1320E6");
    private static readonly Colour Cyan = Colour.Hex("#38E1FF");
    private static readonly Colour Carbon = Colour.Hex("#1A1A1CEE");
    private static readonly Colour Racing = Colour.Hex("#E5484D");
    private static readonly Colour Face = Colour.Hex("#00000099");

    /// <summary>
    /// Kinds 0 and 1 have their own cases, and any other number, even a negative one, builds the
    /// sporty look rather than failing.
    /// </summary>
    public static Dashboard Build(UiKit ui, SceneObject parent, int kind)
    {
        var dashboard = kind switch
        {
            0 => Classic(ui, parent),
            1 => Digital(ui, parent),
            _ => Sporty(ui, parent),
        };
        // DataImplementer only switches the chosen dashboard on and does not switch the others
        // off, so each must start off or they would show on top of one another.
        dashboard.Root.SetActive(false);
        return dashboard;
    }

    /// <summary>
    /// The ring around the speed readout sweeps with the revs, not the speed; speed is only the
    /// number inside. This look passes no gear label to its gauges.
    /// </summary>
    private static Dashboard Classic(UiKit ui, SceneObject parent)
    {
        var root = Root(ui, parent, "Dashboard0", Walnut, Cream);
        // The sizes fill the 520-wide root exactly: 85 + 130 + 130 + 90 + 85, where the second 130
        // is the gap between the dials. Changing one means adjusting another.
        var row = Instruments(ui, root, 85, 130);
        var (speed, revs) = Dial(ui, row, "Speed", 130, Cream, "KM/H");
        var (fuelArea, fuel) = Dial(ui, row, "Fuel", 90, Cream, "FUEL");
        root.Add(new DashboardGauges { speedLabel = Readout(ui, speed, Cream), speedSuffix = "", revBar = revs, fuelBar = fuel });
        return new Dashboard(root, speed, fuelArea);
    }

    /// <summary>
    /// The same readings as straight bars: revs along the top edge and fuel at the right, with the
    /// gear and a boxed speed number between them and the left end.
    /// </summary>
    private static Dashboard Digital(UiKit ui, SceneObject parent)
    {
        var root = Root(ui, parent, "Dashboard1", GlassBlack, Cyan);
        var revs = ui.Bar(root, "Revs", UiKit.At(0.5f, 0, 0, 12, 470, 10), Cyan);
        // Under the rev strip: gear, speed, and the fuel bar under its caption.
        var row = ui.Row(root, "Instruments", UiKit.At(0, 0, 0, 33, 520, 100), spacing: 8, align: StackAlign.Centre);
        row.Get<UiStack>()!.Padding = new Vector2(12, 0);
        var gear = ui.Label(row, "Gear", "N", UiKit.Sized(40, 50), UiStyle.Heading, Cyan, bold: true);
        var speedBox = ui.Panel(row, "SpeedBox", UiKit.Sized(220, 100), Colour.Hex("#06101CFF"), 8);
        ui.Label(speedBox, "Unit", "KM/H", UiKit.At(1, 1, -8, -4, 70, 24), UiStyle.Tiny, Cyan, TextAlign.Right);
        var speed = ui.Group(speedBox, "Speed", r => r.Fill(10));
        // Takes the spare width, which pushes the fuel gauge to the right end: 520 less 24
        // padding, 436 of instruments and three gaps of 8 leaves 36.
        ui.Group(row, "Space", UiKit.Grow());
        var gauge = ui.Column(row, "FuelGauge", UiKit.Sized(176, 100), spacing: 8, align: StackAlign.Centre);
        ui.Label(gauge, "FuelCaption", "FUEL", UiKit.Sized(150, 24), UiStyle.Tiny, Cyan);
        var frame = ui.Image(gauge, "FuelFrame", UiKit.Sized(176, 40), Cyan.WithAlpha(60)).Object;
        // Three units smaller than the frame on each side, so the frame stays visible as a border
        // around the bar.
        var fuelArea = ui.Group(frame, "Fuel", UiKit.Centre(0, 0, 170, 34));
        var fuel = ui.Bar(fuelArea, "Level", r => r.Fill(), Cyan);
        root.Add(new DashboardGauges { speedLabel = Readout(ui, speed, Colour.White), speedSuffix = "", gearLabel = gear, revBar = revs, fuelBar = fuel });
        return new Dashboard(root, speed, fuelArea);
    }

    /// <summary>
    /// Revs are shown twice here, by the ring around the speed and by the shift lights above it;
    /// fuel is an upright bar.
    /// </summary>
    private static Dashboard Sporty(UiKit ui, SceneObject parent)
    {
        var root = Root(ui, parent, "Dashboard2", Carbon, Racing);
        var row = Instruments(ui, root, 80, 60);
        var gear = ui.Label(row, "Gear", "N", UiKit.Sized(60, 60), UiStyle.Title, Racing, bold: true);
        var (speed, revs) = Dial(ui, row, "Speed", 120, Racing, "KM/H");
        var gauge = ui.Column(row, "FuelGauge", UiKit.Sized(80, 128), align: StackAlign.Centre);
        var slot = ui.Image(gauge, "FuelSlot", UiKit.Sized(36, 106), Racing.WithAlpha(70)).Object;
        var fuelArea = ui.Group(slot, "Fuel", UiKit.Centre(0, 0, 30, 100));
        // Fills along its height, since the slot is a tall one of 30 by 100.
        var fuel = ui.Bar(fuelArea, "Level", r => r.Fill(), Racing, FillMethod.Vertical);
        ui.Label(gauge, "FuelCaption", "FUEL", UiKit.Sized(80, 22), UiStyle.Tiny, UiStyle.Text);
        // Over the dial's top, as a race car's are.
        var strip = ui.Row(root, "ShiftLights", UiKit.At(0.5f, 0, 0, 10, 7 * 16 + 6 * 10, 16), spacing: 10);
        // The order matters, as the colours follow the index: 0 to 3 green, 4 and 5 yellow, 6 in
        // the racing colour. The strip is cut for seven lights, 7×16 + 6×10 = 172, so another
        // count needs another width.
        var lights = new List<UiImage>();
        for (int i = 0; i < 7; i++)
            lights.Add(ui.Image(strip, "ShiftLight" + i, UiKit.Sized(16, 16), i < 4 ? UiStyle.Good : i < 6 ? UiStyle.Yellow : Racing, UiShape.Circle));
        root.Add(new DashboardGauges { speedLabel = Readout(ui, speed, UiStyle.Text), speedSuffix = "", gearLabel = gear, revBar = revs, fuelBar = fuel });
        root.Add(new ShiftLights { lights = lights });
        return new Dashboard(root, speed, fuelArea);
    }

    private static SceneObject Root(UiKit ui, SceneObject parent, string name, Colour back, Colour edge)
    {
        // Anchored to the middle of the screen's bottom edge. The layouts above are measured for
        // 520 by 150, so a new size here means checking each of them.
        var root = ui.Panel(parent, name, UiKit.At(0.5f, 1, 0, -8, 520, 150), back, 22);
        root.Get<UiImage>()!.Border = edge.WithAlpha(160);
        return root;
    }

    // The instruments across the dashboard from the left, centred on its height.
    private static SceneObject Instruments(UiKit ui, SceneObject root, float ends, float spacing)
    {
        var row = ui.Row(root, "Instruments", r => r.Fill(), spacing: spacing, align: StackAlign.Centre);
        row.Get<UiStack>()!.Padding = new Vector2(ends, 0);
        return row;
    }

    // A round gauge: a faint ring and over it a ring that sweeps with the needle's value, its caption,
    // and inside it the area for the readout.
    private static (SceneObject Area, UiImage Sweep) Dial(UiKit ui, SceneObject row, string name, float size, Colour colour, string caption)
    {
        // Offsets scale with the dial so the caption stays clear of the readout. At size 130 the
        // area is 78 by 52 and ends about 18 below the centre, while the caption starts about 26
        // below it.
        var dial = ui.Group(row, name + "Dial", UiKit.Sized(size, size));
        ui.Image(dial, "Face", r => r.Fill(), Face, UiShape.Circle);
        ui.Image(dial, "Track", r => r.Fill(), colour.WithAlpha(50), UiShape.Ring);
        var sweep = ui.Image(dial, "Ring", r => r.Fill(), colour, UiShape.Ring);
        // Only this ring is filled by a value, so the faint one stays whole behind it. The caller
        // decides whether it carries revs or fuel.
        sweep.Fill = FillMethod.Radial;
        ui.Label(dial, "Caption", caption, UiKit.Centre(0, size * 0.28f, size * 0.7f, 20), UiStyle.Tiny, colour);
        return (ui.Group(dial, name, UiKit.Centre(0, -size * 0.06f, size * 0.6f, size * 0.4f)), sweep);
    }

    /// <summary>
    /// The label is put inside the speed area, so the area returned in the Dashboard already holds
    /// it.
    /// </summary>
    private static UiLabel Readout(UiKit ui, SceneObject area, Colour colour) =>
        ui.Label(area, "Value", "0", r => r.Fill(), UiStyle.Heading, colour, bold: true);
}
