using System.Numerics;
using TaxiShift.Engine;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Driving;
using TaxiShift.Game.Flow;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>
/// The fuel on the HUD: a gauge beside the dashboard and one for the outside view (shown while the
/// dashboard is not), the low-fuel warning, the fuel-can button of an empty tank and the refill panel it opens.
/// </summary>
public static class FuelScreensBuilder
{
    /// <summary>Builds them on the canvas; the low-fuel warning goes into the HUD's column of notices, off the taxi.</summary>
    public static void Build(UiKit ui, SceneObject canvas, SceneObject notices, FuelScreens fuel, SceneObject? dashboard)
    {
        if (dashboard != null) DashboardGauge(ui, dashboard);
        OutsideGauge(ui, canvas, dashboard);

        var warning = ui.Panel(notices, "fuelTankWarningText", UiKit.Sized(300, 64)).Rim(UiStyle.Bad);
        DrivingSounds.Attach(warning, DrivingSounds.Warning);
        ui.Label(warning, "Text", "LOW FUEL! Finish the trip before the tank runs dry.", r => r.Fill(8), UiStyle.Small, UiStyle.Yellow, bold: true);
        warning.SetActive(false);
        fuel.Warning = warning;

        var can = ui.Button(canvas, "fuelCanButton", "", UiKit.Centre(0, 140, 420, 84), () => fuel.Panel?.SetActive(true));
        FuelCan(ui, can.Object, UiKit.At(0, 0.5f, 22, 0, 44, 54));
        ui.Label(can.Object, "Text", "OUT OF FUEL - REFUEL", UiKit.At(0, 0.5f, 80, 0, 320, 60), UiStyle.Body, UiStyle.TextDark, TextAlign.Left, bold: true);
        can.Object.SetActive(false);
        fuel.CanButton = can.Object;
    }

    /// <summary>
    /// The refill panel, made after the rest of the HUD so that it covers all of it while open. A rewarded
    /// video fills the tank; the can fills it directly only while no video can be shown.
    /// </summary>
    public static void BuildRefillPanel(UiKit ui, SceneObject canvas, FuelScreens fuel)
    {
        var runtime = ui.Scene.Runtime;
        var dim = ui.Blocker(canvas, "fuel_Pnl");
        var panel = ui.Panel(dim, "Panel", UiKit.Centre(0, 0, 580, 300), UiStyle.DialogBack).Rim(UiStyle.Yellow);
        // The can beside what happened and what to do; the answers along the foot.
        var head = ui.Row(panel, "Head", UiKit.At(0, 0, 34, 30, 516, 124), spacing: 26, align: StackAlign.Start);
        FuelCan(ui, head, UiKit.Sized(60, 74));
        var words = ui.Column(head, "Words", UiKit.Sized(430, 124), spacing: 4, align: StackAlign.Start);
        ui.Label(words, "Title", "YOUR TANK IS EMPTY", UiKit.Sized(430, 50), UiStyle.Heading, UiStyle.Yellow, TextAlign.Left, bold: true);
        var text = ui.Label(words, "Text", RefillChoice.VideoText, UiKit.Sized(420, 70), UiStyle.Small, UiStyle.Text, TextAlign.Left);
        var answers = ui.Row(panel, "Answers", UiKit.At(0.5f, 1, 0, -28, 520, UiStyle.ButtonHeight));
        ui.Button(answers, "Later", "NOT NOW", UiKit.Sized(200, 0), () => dim.SetActive(false), ButtonKind.Quiet);
        ui.Group(answers, "Space", UiKit.Grow());
        // Only one of the two shows at a time (see RefillChoice), in the same place.
        var video = ui.Button(answers, "Video", "WATCH VIDEO", UiKit.Sized(260, 0), () => runtime.Scenes.FindComponent<GameManager>()?.MoneyAdd());
        var direct = ui.Button(answers, "Refill", "FILL UP", UiKit.Sized(260, 0), () => LevelLoadManager.Of(runtime)?.RefillFuell());
        dim.Add(new RefillChoice { videoButton = video.Object, directButton = direct.Object, text = text });
        dim.SetActive(false);
        fuel.Panel = dim;
    }

    // Beside the dashboard, on its right: it shows and hides with the dashboard.
    private static void DashboardGauge(UiKit ui, SceneObject dashboard)
    {
        var gauge = ui.Panel(dashboard, "FuelGauge", r =>
        {
            r.AnchorMin = r.AnchorMax = new Vector2(1, 0.5f);
            r.Pivot = new Vector2(0, 0.5f);
            r.Position = new Vector2(10, 0);
            r.Size = new Vector2(130, 100);
        });
        FuelCan(ui, gauge, UiKit.At(0, 0, 12, 12, 26, 32));
        var amount = ui.Label(gauge, "Amount", "0", UiKit.At(1, 0, -10, 8, 80, 40), UiStyle.Body, UiStyle.Text, TextAlign.Right, bold: true);
        ui.Label(gauge, "Title", "FUEL", UiKit.At(0.5f, 1, 0, -36, 110, 20), UiStyle.Tiny, UiStyle.TextMuted, TextAlign.Left, bold: true);
        var bar = ui.Bar(gauge, "Bar", UiKit.At(0.5f, 1, 0, -14, 110, 18), UiStyle.Good);
        gauge.Add(new FuelGauge { bar = bar, amount = amount });
    }

    // Top right, under the driver's energy, whenever the dashboard is not on screen. The gauge sits on an
    // always-shown holder, so it keeps watching while its panel is hidden.
    private static void OutsideGauge(UiKit ui, SceneObject canvas, SceneObject? dashboard)
    {
        var holder = ui.Group(canvas, "OutsideFuel", UiKit.At(1, 0, -16, 240, 300, 56));
        var gauge = ui.Panel(holder, "FuelGauge", r => r.Fill());
        FuelCan(ui, gauge, UiKit.At(0, 0.5f, 12, 0, 26, 32));
        ui.Label(gauge, "Title", "FUEL", UiKit.At(0, 0.5f, 48, -18, 160, 16), UiStyle.Tiny, UiStyle.TextMuted, TextAlign.Left, bold: true);
        var bar = ui.Bar(gauge, "Bar", UiKit.At(0, 0.5f, 48, 6, 160, 16), UiStyle.Good);
        var amount = ui.Label(gauge, "Amount", "0", UiKit.At(1, 0.5f, -12, 0, 70, 40), UiStyle.Body, UiStyle.Text, TextAlign.Right, bold: true);
        holder.Add(new FuelGauge { bar = bar, amount = amount, display = gauge, notWith = dashboard });
    }

    /// <summary>A red jerrycan with a dark handle and spout.</summary>
    public static SceneObject FuelCan(UiKit ui, SceneObject parent, Action<UiRect> place)
    {
        var can = ui.Group(parent, "FuelCan", place);
        ui.Image(can, "Body", r =>
        {
            r.Fill();
            r.Position = new Vector2(0, 4);
            r.Size = new Vector2(0, -8);
        }, UiStyle.Bad).CornerRadius = 5;
        ui.Image(can, "Handle", r => r.At(0.3f, 0, 0, 0, 14, 8), UiStyle.TextMuted).CornerRadius = 3;
        ui.Image(can, "Spout", r => r.At(0.85f, 0, 0, 0, 8, 12), UiStyle.TextMuted);
        ui.Image(can, "Cross", r => r.At(0.5f, 0.5f, 0, 4, 16, 16), UiStyle.Bad.Scaled(0.7f), UiShape.Triangle);
        return can;
    }
}
