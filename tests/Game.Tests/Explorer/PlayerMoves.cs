using System.Numerics;
using TaxiShift.Engine.Input;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Scenes;

namespace TaxiShift.Game.Tests.Explorer;

/// <summary>
/// What a player can do, chosen by the seed's dice: click any control a click reaches (or anywhere), press
/// Escape, Enter, an arrow, P or C (or a pad button), drive with the keys for a while, follow the guidance, or just wait.
/// Each move runs the game on for a moment and says what it did, in words a replay can follow.
/// </summary>
internal sealed class PlayerMoves
{
    private static readonly Key[] Keys =
    {
        Key.Escape, Key.Escape, Key.Escape, Key.Enter, Key.Enter, Key.Up, Key.Down, Key.Left, Key.Right, Key.P, Key.P, Key.C, Key.C,
        Key.Space, Key.Tab, Key.N, Key.F11,
    };
    private static readonly PadButton[] PadButtons =
    {
        PadButton.South, PadButton.East, PadButton.North, PadButton.Start, PadButton.DpadUp, PadButton.DpadDown, PadButton.DpadLeft, PadButton.DpadRight,
    };
    private static readonly HashSet<string> Leaving = new() { "Main", "Garage", "Restart", "MainMenu", "Menu", "Quit", "Back" };
    private static readonly string[] HouseAdPictures = { "AdBanners/", "InterstitialAd/Back/Picture" };
    private static readonly HashSet<string> VolumeSteps = new() { "MusicUp", "MusicDown", "EffectsUp", "EffectsDown" };
    private readonly ExplorerGame game;
    private readonly Random dice;
    private readonly HashSet<SceneObject> answered = new();
    private double lastAnswer = double.NegativeInfinity;

    /// <summary>How long a notice brought up by a press may stay (the game's notices last 2–3 s).</summary>
    private const double NoticeSeconds = 3;

    public PlayerMoves(ExplorerGame game, Random dice)
    {
        this.game = game;
        this.dice = dice;
    }

    /// <summary>The click made by the last move and whether it changed nothing at all, for the dead-click rule.</summary>
    public string? DeadClick { get; private set; }

    public string Take()
    {
        DeadClick = null;
        var controls = game.Host.ReachableControls();
        // At the wheel with nothing on top a player mostly drives; anywhere else they mostly press things.
        bool atTheWheel = game.InDrivingScene && game.TopModal == null;
        bool guided = game.Scene == SceneNames.Gameplay && game.Autopilot != null;
        double roll = dice.NextDouble();
        if (game.Runtime.Ui.OpenDropDown is { } open && roll < 0.6) return ChooseInList(open);
        // A wait with nothing to press (loading, a cover): an impatient player presses keys at once.
        if (controls.Count == 0 && game.TopModal != null && roll < 0.5) return Press(Keys[dice.Next(Keys.Length)], impatient: true);
        if (atTheWheel)
        {
            if (controls.Count > 0 && roll < 0.22) return Click(Pick(controls));
            if (roll < 0.25) return ClickAnywhere();
            if (roll < 0.33) return Press(Keys[dice.Next(Keys.Length)]);
            if (roll < 0.35) return PressPad(PadButtons[dice.Next(PadButtons.Length)]);
            if (roll < 0.65 || !guided) return Drive();
            if (roll < 0.93) return FollowGuidance(2 + dice.NextDouble() * 18);
            if (roll < 0.96) return LeaveTheWindow();
            return Wait(0.5 + dice.NextDouble() * 4.5);
        }
        if (controls.Count > 0 && roll < 0.45) return Click(Pick(controls));
        if (roll < 0.50) return ClickAnywhere();
        if (roll < 0.68) return Press(Keys[dice.Next(Keys.Length)]);
        if (roll < 0.72) return PressPad(PadButtons[dice.Next(PadButtons.Length)]);
        if (roll < 0.77) return Drive();
        if (roll < 0.82) return Drag();
        if (roll < 0.85) return LeaveTheWindow();
        return Wait(0.5 + dice.NextDouble() * 4.5);
    }

    // Buttons that leave the level are pressed less often, so a driving sequence spends its time in the level.
    private (SceneObject Control, Vector2 Point) Pick(List<(SceneObject Control, Vector2 Point)> controls)
    {
        bool inLevel = game.Scene == SceneNames.Gameplay;
        var weights = controls.Select(c => inLevel && Leaving.Contains(c.Control.Name) ? 0.3 : 1).ToArray();
        double roll = dice.NextDouble() * weights.Sum();
        for (int i = 0; i < controls.Count; i++)
            if ((roll -= weights[i]) < 0) return controls[i];
        return controls[^1];
    }

    private string Click((SceneObject Control, Vector2 Point) target)
    {
        int before = ScreenSignature.Of(game);
        bool mustAnswer = MustAnswerAClick(target.Control);
        game.Host.ClickAt(target.Point);
        double settle = Settle();
        // A panel may answer only as its slide ends; give it a moment before calling the click dead.
        bool answered = ScreenSignature.Of(game) != before;
        string watched = "";
        if (!answered && mustAnswer)
        {
            answered = game.RunUntil(() => ScreenSignature.Of(game) != before, 1);
            watched = " and up to 1 s more";
        }
        if (answered) Answered(target.Control);
        // A second press may rightly show the same word again (a locked level, a date that does not exist),
        // and so may another button while the word an earlier press brought up is still on screen.
        else if (mustAnswer && !this.answered.Contains(target.Control) && game.Runtime.Time.RealTime - lastAnswer > NoticeSeconds)
            DeadClick = target.Control.Path;
        return $"click {target.Control.Path}, wait {settle:0.00} s{watched}";
    }

    private void Answered(SceneObject control)
    {
        answered.Add(control);
        lastAnswer = game.Runtime.Time.RealTime;
    }

    // A button must show that it heard a click. The driving controls act only while held (a pedal tapped
    // at rest changes nothing), so while driving only the buttons of a panel on top are held to it. A
    // volume step at the end of its range rightly does nothing, and a house ad's picture has no page to open.
    private bool MustAnswerAClick(SceneObject control)
    {
        if (control.Get<UiButton>() == null || HouseAdPictures.Any(p => control.Path.StartsWith(p, StringComparison.Ordinal))) return false;
        if (VolumeSteps.Contains(control.Name)) return false;
        if (!game.InDrivingScene) return true;
        for (var o = control; o != null; o = o.Parent)
            if (o == game.TopModal) return true;
        return false;
    }

    private string ClickAnywhere()
    {
        var point = new Vector2(dice.Next(1280), dice.Next(720));
        var hit = game.Runtime.Ui.ButtonAt(point, out _);
        int before = ScreenSignature.Of(game);
        game.Host.ClickAt(point);
        double settle = Settle();
        // A button hit by chance has answered too: its next press may rightly show the same again.
        if (hit != null && ScreenSignature.Of(game) != before) Answered(hit.Object);
        return $"click at ({point.X}, {point.Y}){(hit == null ? "" : " on " + hit.Object.Path)}, wait {settle:0.00} s";
    }

    // Press, pull across the screen and let go: turning the taxi in the garage, moving the big map.
    private string Drag()
    {
        var from = new Vector2(dice.Next(1280), dice.Next(720));
        var to = new Vector2(dice.Next(1280), dice.Next(720));
        int frames = 5 + dice.Next(40);
        for (int i = 0; i <= frames; i++)
        {
            game.Host.MovePointer(Vector2.Lerp(from, to, i / (float)frames), held: true);
            game.Step();
        }
        game.Host.MovePointer(to, held: false);
        game.Step();
        return $"drag from ({from.X}, {from.Y}) to ({to.X}, {to.Y}) over {frames} frames, wait {Settle():0.00} s";
    }

    // The player looks at another window for a while (the game pauses itself as a phone app does).
    private string LeaveTheWindow()
    {
        double away = 0.2 + dice.NextDouble() * 4;
        game.Runtime.SetWindowFocused(false);
        game.RunSeconds(away);
        game.Runtime.SetWindowFocused(true);
        return $"leave the window for {away:0.0} s, wait {Settle():0.00} s";
    }

    private string ChooseInList(UiDropDown open)
    {
        var list = game.Runtime.Ui.OpenListRect(open);
        var point = list.Centre with { Y = list.Y + (float)(dice.NextDouble() * list.Height) };
        game.Host.ClickAt(point);
        return $"choose at ({point.X:0}, {point.Y:0}) in the open list of {open.Object.Path}, wait {Settle():0.00} s";
    }

    private string Press(Key key, bool impatient = false)
    {
        game.Host.PressKey(key);
        return $"press {key}, wait {Settle(impatient):0.00} s";
    }

    private string PressPad(PadButton button)
    {
        game.Host.PressPadButton(button);
        return $"press the pad's {button}, wait {Settle():0.00} s";
    }

    private string Drive()
    {
        var held = new List<Key>();
        int pedal = dice.Next(4);
        if (pedal == 1) held.Add(Key.W);
        if (pedal == 2) held.Add(Key.S);
        int wheel = dice.Next(3);
        if (wheel == 1) held.Add(Key.A);
        if (wheel == 2) held.Add(Key.D);
        if (dice.Next(6) == 0) held.Add(Key.Space);
        double seconds = 0.3 + dice.NextDouble() * 3.7;
        foreach (var k in held) game.Host.HoldKey(k, true);
        game.RunSeconds(seconds);
        foreach (var k in held) game.Host.HoldKey(k, false);
        game.Step();
        return $"hold {(held.Count == 0 ? "nothing" : string.Join("+", held))} for {seconds:0.0} s";
    }

    // A player who follows the arrow: the autopilot drives for a while, then hands the wheel back.
    public string FollowGuidance(double seconds)
    {
        game.Autopilot!.IsEnabled = true;
        game.RunSeconds(seconds);
        game.StopAutopilot();
        return $"follow the guidance for {seconds:0.0} s";
    }

    private string Wait(double seconds)
    {
        game.RunSeconds(seconds);
        return $"wait {seconds:0.0} s";
    }

    // Often the next press comes at once: Escape during a wait, a second button while a panel slides.
    private double Settle(bool hurry = false)
    {
        double seconds = hurry || dice.NextDouble() < 0.35 ? 0.05 + dice.NextDouble() * 0.25 : 0.3 + dice.NextDouble() * 1.2;
        game.RunSeconds(seconds);
        return seconds;
    }
}
