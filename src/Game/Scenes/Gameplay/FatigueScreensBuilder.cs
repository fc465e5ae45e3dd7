using System.Numerics;
using TaxiShift.Engine;
using TaxiShift.Engine.Animation;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Driving;
using TaxiShift.Game.Flow;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>
/// The driver's fatigue on the HUD, top right: the energy and energy-shot bars, the drink button with the
/// drinks owned and its countdown ring, the refusal text, the sleepy warning and the wake-up call.
/// </summary>
public static class FatigueScreensBuilder
{
    public const string NoDrinkText = "Can't drink now: no drinks left, or your energy shot is still full.";

    /// <summary>Builds them on the canvas; the refusal goes into the HUD's column of notices.</summary>
    public static void Build(UiKit ui, SceneObject canvas, SceneObject notices, FatigueScreens f)
    {
        var runtime = ui.Scene.Runtime;
        var bars = ui.Panel(canvas, "EnergyBars", UiKit.At(1, 0, -16, 16, 300, 0));
        bars.Add(new UiStack { Padding = new Vector2(14, 6), Spacing = 4, FitContent = true });
        f.EnergyBar = Gauge(ui, bars, "Energy", "DRIVER ENERGY", "energyTimeBar", UiStyle.Yellow);
        f.ShotBar = Gauge(ui, bars, "Shot", "ENERGY SHOT", "energyDrinkBar", UiStyle.Info);

        DrinkButton(ui, canvas, f, () => LevelLoadManager.Of(runtime)?.EnergyButton());
        Drinking(ui, canvas, f);
        CountBadge(ui, canvas, f);

        var refusal = ui.Panel(notices, "energyDrinkDontHaveText", UiKit.Sized(300, 72)).Rim(UiStyle.Bad, 2);
        ui.Label(refusal, "Text", NoDrinkText, r => r.Fill(10), UiStyle.Tiny + 2, UiStyle.Text, bold: true);
        refusal.SetActive(false);
        f.NoDrink = refusal;

        f.SleepyWarning = SleepyWarning(ui, canvas, () => LevelLoadManager.Of(runtime)?.BlinkPnlDeactivate());
        WakeUp(ui, canvas, f);

        var can = ui.Scene.Create("canSound", canvas);
        DrivingSounds.Attach(can, DrivingSounds.Can);
        can.SetActive(false);
        f.CanSound = can;
    }

    // A caption over its bar.
    private static UiImage Gauge(UiKit ui, SceneObject bars, string name, string title, string barName, Engine.Rendering.Colour colour)
    {
        var gauge = ui.Column(bars, name, UiKit.Sized(272, 0), fit: true);
        ui.Label(gauge, name + "Title", title, UiKit.Sized(272, 22), UiStyle.Tiny, UiStyle.TextMuted, TextAlign.Left, bold: true);
        return ui.Bar(gauge, barName, UiKit.Sized(272, 16), colour);
    }

    // The button breathes (its animator) when the driver first gets sleepy, until the warning is read.
    private static void DrinkButton(UiKit ui, SceneObject canvas, FatigueScreens f, Action drink)
    {
        var button = ui.Button(canvas, "EnergyDrinkButton", "", UiKit.At(1, 0, -160, 118, 110, 110), drink, ButtonKind.Quiet);
        var back = button.Object.Get<UiImage>()!;
        back.Shape = UiShape.Circle;
        back.Border = UiStyle.Info;
        back.BorderWidth = 4;
        LevelCompletePanel.CanIcon(ui, button.Object, UiKit.At(0.5f, 0.5f, 0, -10, 30, 50));
        ui.Label(button.Object, "DrinkTitle", "DRINK", UiKit.At(0.5f, 1, 0, -10, 100, 22), UiStyle.Tiny, UiStyle.Text, bold: true);
        var pulse = button.Object.Add(new PoseAnimator { Clip = AnimationClip.Pulse, Speed = 1.6f });
        pulse.IsEnabled = false;
        f.DrinkButton = button.Object;
    }

    // The drinks left, on the drink button's corner; made after the countdown ring so the ring never hides it.
    private static void CountBadge(UiKit ui, SceneObject canvas, FatigueScreens f)
    {
        var badge = ui.Image(canvas, "CountBadge", UiKit.At(1, 0, -154, 112, 40, 40), UiStyle.Yellow, UiShape.Circle);
        f.DrinkCount = ui.Label(badge.Object, "energyShotCountText", "0", r => r.Fill(), UiStyle.Small, UiStyle.TextDark, bold: true);
    }

    // The drinking countdown: a ring round the button that empties in 4 s, the seconds left in its middle.
    private static void Drinking(UiKit ui, SceneObject canvas, FatigueScreens f)
    {
        var drinking = ui.Group(canvas, "takingDrinkObject", UiKit.At(1, 0, -150, 108, 130, 130));
        ui.Image(drinking, "Shade", r => r.Fill(12), UiStyle.Night, UiShape.Circle);
        f.Ring = ui.Image(drinking, "takingDrink", r => r.Fill(), UiStyle.Good, UiShape.Ring);
        f.Ring.Fill = FillMethod.Radial;
        f.Ring.FillAmount = 1;
        f.Ring.BorderWidth = 10;
        f.RingText = ui.Label(drinking, "takeEnergyCountText", "4.0", UiKit.Centre(0, -10, 90, 44), UiStyle.Heading, UiStyle.Text, bold: true);
        ui.Label(drinking, "Caption", "DRINKING", UiKit.Centre(0, 24, 90, 20), UiStyle.Tiny, UiStyle.TextMuted, bold: true);
        drinking.SetActive(false);
        f.Drinking = drinking;
    }

    private static SceneObject SleepyWarning(UiKit ui, SceneObject canvas, Action dismiss)
    {
        // Between the dialogue box above and the refuel button below, so neither is ever covered.
        var panel = ui.Panel(canvas, "blinkStartText_Pnl", UiKit.Centre(0, -17, 600, 0)).Rim(UiStyle.Yellow);
        panel.Add(new UiStack { Padding = new Vector2(20, 18), Spacing = 8, Align = StackAlign.Centre, FitContent = true });
        DrivingSounds.Attach(panel, DrivingSounds.Warning);
        ui.Label(panel, "Title", "YOU ARE GETTING SLEEPY!", UiKit.Sized(560, 44), UiStyle.Heading, UiStyle.Yellow, bold: true);
        ui.Label(panel, "Text", "Your eyes keep closing. Take an energy drink before you doze off at the wheel.",
            UiKit.Sized(540, 56), UiStyle.Small, UiStyle.Text);
        ui.Button(panel, "OK", "GOT IT", UiKit.Sized(220, UiStyle.ButtonHeight), dismiss);
        panel.SetActive(false);
        return panel;
    }

    private static void WakeUp(UiKit ui, SceneObject canvas, FatigueScreens f)
    {
        var panel = ui.Panel(canvas, "wakeUp_Pnl", UiKit.At(0.5f, 0, 0, 240, 620, 112)).Rim(UiStyle.Yellow);
        DrivingSounds.Attach(panel, DrivingSounds.WakeUp);
        f.MalePicture = Portraits.Passenger(ui, panel, "malePicture", female: false, upset: true, MoodAndEndScreensBuilder.PortraitSpot);
        f.FemalePicture = Portraits.Passenger(ui, panel, "femalePicture", female: true, upset: true, MoodAndEndScreensBuilder.PortraitSpot);
        ui.Label(panel, "Text", "Hey, driver! Wake up! Eyes on the road!", UiKit.At(0, 0.5f, 130, 0, 470, 96), UiStyle.Body, UiStyle.Text, TextAlign.Left, bold: true);
        f.MalePicture.SetActive(false);
        f.FemalePicture.SetActive(false);
        panel.SetActive(false);
        f.WakeUp = panel;
    }
}
