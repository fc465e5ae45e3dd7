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

    public static Dashboard Build(UiKit ui, SceneObject parent, int kind)
    {
        var dashboard = kind switch
        {
            0 => Classic(ui, parent),
            1 => Digital(ui, parent),
            _ => Sporty(ui, parent),
        };
        dashboard.Root.SetActive(false);
        return dashboard;
    }

    private static Dashboard Classic(UiKit ui, SceneObject parent)
    {
        var root = Root(ui, parent, "Dashboard0", Walnut, Cream);
        var (speed, revs) = Dial(ui, root, "Speed", -110, 130, Cream, "KM/H");
        var (fuelArea, fuel) = Dial(ui, root, "Fuel", 130, 90, Cream, "FUEL");
        root.Add(new DashboardGauges { speedLabel = Readout(ui, speed, Cream), speedSuffix = "", revBar = revs, fuelBar = fuel });
        return new Dashboard(root, speed, fuelArea);
    }

    private static Dashboard Digital(UiKit ui, SceneObject parent)
    {
        var root = Root(ui, parent, "Dashboard1", GlassBlack, Cyan);
        var revs = ui.Bar(root, "Revs", UiKit.At(0.5f, 0, 0, 12, 470, 10), Cyan);
        var speedBox = ui.Panel(root, "SpeedBox", UiKit.Centre(-90, 8, 220, 100), Colour.Hex("#06101CFF"), 8);
        ui.Label(speedBox, "Unit", "KM/H", UiKit.At(1, 1, -8, -4, 70, 24), UiStyle.Tiny, Cyan, TextAlign.Right);
        var speed = ui.Group(speedBox, "Speed", r => r.Fill(10));
        var gear = ui.Label(root, "Gear", "N", UiKit.Centre(-228, 8, 40, 50), UiStyle.Heading, Cyan, bold: true);
        ui.Label(root, "FuelCaption", "FUEL", UiKit.At(0.5f, 0.5f, 150, -28, 150, 24), UiStyle.Tiny, Cyan);
        ui.Image(root, "FuelFrame", UiKit.Centre(150, 10, 176, 40), Cyan.WithAlpha(60));
        var fuelArea = ui.Group(root, "Fuel", UiKit.Centre(150, 10, 170, 34));
        var fuel = ui.Bar(fuelArea, "Level", r => r.Fill(), Cyan);
        root.Add(new DashboardGauges { speedLabel = Readout(ui, speed, Colour.White), speedSuffix = "", gearLabel = gear, revBar = revs, fuelBar = fuel });
        return new Dashboard(root, speed, fuelArea);
    }

    private static Dashboard Sporty(UiKit ui, SceneObject parent)
    {
        var root = Root(ui, parent, "Dashboard2", Carbon, Racing);
        var lights = new List<UiImage>();
        for (int i = 0; i < 7; i++)
            lights.Add(ui.Image(root, "ShiftLight" + i, UiKit.At(0.5f, 0, (i - 3) * 26, 10, 16, 16), i < 4 ? UiStyle.Good : i < 6 ? UiStyle.Yellow : Racing, UiShape.Circle));
        var (speed, revs) = Dial(ui, root, "Speed", 0, 120, Racing, "KM/H");
        var gear = ui.Label(root, "Gear", "N", UiKit.Centre(-150, 6, 60, 60), UiStyle.Title, Racing, bold: true);
        ui.Label(root, "FuelCaption", "FUEL", UiKit.At(0.5f, 1, 175, -12, 80, 22), UiStyle.Tiny, UiStyle.Text);
        ui.Image(root, "FuelSlot", UiKit.Centre(175, -6, 36, 106), Racing.WithAlpha(70));
        var fuelArea = ui.Group(root, "Fuel", UiKit.Centre(175, -6, 30, 100));
        var fuel = ui.Bar(fuelArea, "Level", r => r.Fill(), Racing, FillMethod.Vertical);
        root.Add(new DashboardGauges { speedLabel = Readout(ui, speed, UiStyle.Text), speedSuffix = "", gearLabel = gear, revBar = revs, fuelBar = fuel });
        root.Add(new ShiftLights { lights = lights });
        return new Dashboard(root, speed, fuelArea);
    }

    private static SceneObject Root(UiKit ui, SceneObject parent, string name, Colour back, Colour edge)
    {
        var root = ui.Panel(parent, name, UiKit.At(0.5f, 1, 0, -8, 520, 150), back, 22);
        root.Get<UiImage>()!.Border = edge.WithAlpha(160);
        return root;
    }

    // A round gauge: a faint ring and over it a ring that sweeps with the needle's value, its caption,
    // and inside it the area for the readout.
    private static (SceneObject Area, UiImage Sweep) Dial(UiKit ui, SceneObject root, string name, float x, float size, Colour colour, string caption)
    {
        ui.Image(root, name + "Face", UiKit.Centre(x, 0, size, size), Face, UiShape.Circle);
        ui.Image(root, name + "Track", UiKit.Centre(x, 0, size, size), colour.WithAlpha(50), UiShape.Ring);
        var sweep = ui.Image(root, name + "Ring", UiKit.Centre(x, 0, size, size), colour, UiShape.Ring);
        sweep.Fill = FillMethod.Radial;
        ui.Label(root, name + "Caption", caption, UiKit.Centre(x, size * 0.28f, size * 0.7f, 20), UiStyle.Tiny, colour);
        return (ui.Group(root, name, UiKit.Centre(x, -size * 0.06f, size * 0.6f, size * 0.4f)), sweep);
    }

    private static UiLabel Readout(UiKit ui, SceneObject area, Colour colour) =>
        ui.Label(area, "Value", "0", r => r.Fill(), UiStyle.Heading, colour, bold: true);
}
