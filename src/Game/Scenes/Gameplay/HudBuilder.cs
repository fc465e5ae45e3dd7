using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Driving;
using TaxiShift.Game.Ui;
using TaxiShift.Vehicle;
using TaxiShift.Vehicle.Controls;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>
/// The driving HUD on the canvas "VehicleCanvas": the maps, the on-screen controls, the dashboard in its
/// three looks, the mood bar, the trip screens and, on a screen of its own, the black cover.
/// </summary>
public static class HudBuilder
{
    /// <summary>
    /// The black cover draws over the level-end screens (a game over can begin during a drop) but under the
    /// run control, so a pause opened during the black never has its menu hidden and unclickable.
    /// </summary>
    public const int CoverSortOrder = 42;

    /// <summary>The top of the mood bar: below the 320×50 ad banner at the top centre of every screen.</summary>
    public const float MoodBarTop = 58;

    public static HudParts Build(UiKit ui, Action accept)
    {
        var hud = new HudParts();
        var canvas = ui.Screen(Driving.PessengerPick.CanvasName);
        hud.Canvas = canvas;
        var miniMapPlace = MapScreens.MiniMapPlace(ui, canvas);

        var controls = MobileControlsUi.Create(ui.Scene.Runtime, canvas);
        hud.Controls = controls.Object;
        hud.ButtonAnim = controls.gasPedal!.Object;
        hud.HandbrakeAnim = controls.handbrakeButton!.Object;
        Dashboard(ui, canvas, hud);
        MoodBar(ui, canvas, hud);
        hud.Notices = Notices(ui, canvas);
        TripScreensBuilder.Build(ui, canvas, hud.Trip, accept);
        GuidanceScreens.Build(ui, canvas, hud);
        // Last on the canvas, so the big map lies over the controls and the dashboard.
        hud.Map = MapScreens.Build(ui, canvas, miniMapPlace);

        var cover = ui.Screen("CoverScreen", CoverSortOrder);
        hud.BlackScreen = ui.Image(cover, "BlackScreen", r => r.Fill(), Colour.Black).Object;
        hud.BlackScreen.SetActive(false);
        return hud;
    }

    /// <summary>
    /// The notices' column: on the left under the minimap, clear of the taxi, the guidance arrow and the
    /// controls. Notices stack in the order they are made and a hidden one leaves no gap.
    /// </summary>
    public static SceneObject Notices(UiKit ui, SceneObject canvas) =>
        ui.Column(canvas, "Notices", UiKit.At(0, 0, 16, NoticesTop, 300, 0), spacing: 8, align: StackAlign.Start, fit: true);

    /// <summary>The top of the notices: under the minimap in each of its two places at the top.</summary>
    public const float NoticesTop = 224;

    // One dashboard (tag "Dashboard") with three faces; the selected taxi's face is switched on.
    private static void Dashboard(UiKit ui, SceneObject canvas, HudParts hud)
    {
        var dash = ui.Group(canvas, "Dashboard", UiKit.At(0.5f, 1, 0, -12, 400, 100));
        dash.Tag = VehicleTags.Dashboard;
        Colour[] rims = { UiStyle.Yellow, UiStyle.Info, UiStyle.Good };
        for (int kind = 0; kind < rims.Length; kind++)
        {
            var face = ui.Group(dash, "Face" + kind, r => r.Fill());
            face.Add(new UiImage { Colour = UiStyle.PanelBack, CornerRadius = UiStyle.Corner, Border = rims[kind], BorderWidth = 3 });
            // Car 1's face stands ready for a direct start; a chosen taxi's face draws over it.
            face.SetActive(kind == 0);
            hud.Dashboards.Add(face);
        }
        var speed = ui.Label(dash, "Speed", "0 km/h", UiKit.At(0, 0, 18, 10, 220, 48), UiStyle.Heading, UiStyle.Text, TextAlign.Left, bold: true);
        var gear = ui.Label(dash, "Gear", "N", UiKit.At(1, 0, -18, 10, 60, 48), UiStyle.Heading, UiStyle.Yellow, bold: true);
        var revs = ui.Bar(dash, "Revs", UiKit.At(0, 1, 18, -22, 364, 14), UiStyle.Yellow);
        dash.Add(new DashboardGauges { speedLabel = speed, gearLabel = gear, revBar = revs });
        hud.Dashboard = dash;
    }

    private static void MoodBar(UiKit ui, SceneObject canvas, HudParts hud)
    {
        // Just under the top-centre ad banner's strip, so the banner never hides it.
        var panel = ui.Panel(canvas, "passengerMoodBar_pnl", UiKit.At(0.5f, 0, 0, MoodBarTop, 340, 0));
        panel.Add(new UiStack { Padding = new Vector2(15, 6), Spacing = 2, FitContent = true });
        ui.Label(panel, "Title", "PASSENGER MOOD", UiKit.Sized(310, 22), UiStyle.Tiny, UiStyle.TextMuted, bold: true);
        hud.MoodBar = ui.Bar(panel, "Bar", UiKit.Sized(310, 16), UiStyle.Good);
        hud.MoodBarPanel = panel;
    }
}
