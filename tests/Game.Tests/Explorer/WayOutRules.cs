using TaxiShift.Engine.Input;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Scenes;

namespace TaxiShift.Game.Tests.Explorer;

/// <summary>
/// The rules checked after every move. Where a state may be passing (a loading panel, an ad before its
/// close button, a panel sliding in), the rule first tries the fixed way out a player would: wait a few
/// seconds, then the back key, twice; the way out is part of the steps, so a replay takes it too.
/// </summary>
internal sealed class WayOutRules
{
    /// <summary>Longest a full-screen wait may hold the player with nothing to press (loading, the splash, an ad).</summary>
    public const double WaitOut = 8;

    private readonly ExplorerGame game;
    private readonly List<string> steps;
    private readonly DrivingRules driving;
    private double blockedSince = -1;

    public WayOutRules(ExplorerGame game, List<string> steps)
    {
        this.game = game;
        this.steps = steps;
        driving = new DrivingRules(game, Found);
    }

    public Finding? Check(string? deadClick)
    {
        if (game.Errors.Count > 0) return Found(FindingKind.LoggedError, game.Errors[0]);
        if (game.UnreadableSaves() is { } saves) return Found(FindingKind.Saves, saves);
        if (game.Quit) return null;
        if (deadClick != null) return Found(FindingKind.DeadClick, $"{deadClick} took the click and nothing changed");
        if (NoWayOn(final: false) is { } stuck) return stuck;
        if (Swallowed() is { } swallowed && !game.RunUntil(() => Swallowed() == null, 1)) return Found(FindingKind.Swallowed, swallowed);
        if (Silent() is { } silent && !game.RunUntil(() => Silent() == null, 2)) return Found(FindingKind.Silent, silent);
        return driving.Check();
    }

    private string? Silent()
    {
        var time = game.Runtime.Time;
        return game.Runtime.Audio.GlobalVolume == 0 && time.TimeScale > 0 && !time.IsSuspended ? "time runs with every sound switched off" : null;
    }

    /// <summary>At the end of a sequence a state with no way on gets the whole way out at once.</summary>
    public Finding? Finish() => game.Quit ? null : NoWayOn(final: true);

    // A wait with nothing to press is fine while it lasts no longer than a wait may; the player's own moves
    // go on meanwhile (Escape during a loading panel is just what finds the dead ends). Past that, or at
    // the end, the fixed way out has to work.
    private Finding? NoWayOn(bool final)
    {
        var now = game.Runtime.Time.RealTime;
        if (Blocked() == null)
        {
            blockedSince = -1;
            return null;
        }
        if (blockedSince < 0) blockedSince = now;
        if (!final && now - blockedSince < WaitOut) return null;
        if (WayOut(() => Blocked() == null, now - blockedSince))
        {
            blockedSince = -1;
            return null;
        }
        var time = game.Runtime.Time;
        return Found(time.TimeScale == 0 || time.IsSuspended ? FindingKind.TimeStopped : FindingKind.Stuck, Blocked()!);
    }

    public Finding Found(FindingKind kind, string detail) => new(kind, detail, game.Describe());

    // Why the player has no way on right now, or null when a control, the wheel or a pending change gives one.
    private string? Blocked()
    {
        if (game.Quit || game.Runtime.Ui.OpenDropDown != null) return null;
        var time = game.Runtime.Time;
        bool stopped = time.TimeScale == 0 || time.IsSuspended;
        bool anyControl = game.Host.ReachableControls().Count > 0;
        if (stopped)
        {
            if (game.TopModal == null) return "time stands still with no panel up";
            return anyControl ? null : "time stands still and no control of the panel on top can be clicked";
        }
        if (anyControl || Drivable(game)) return null;
        return "nothing can be clicked and the taxi cannot be driven";
    }

    public static bool Drivable(ExplorerGame game) => game.InDrivingScene && game.TopModal == null && game.Car != null && !game.CarFrozen;

    // The fixed way out: wait out what is left of a wait, then back, then back again, each followed by a wait.
    private bool WayOut(Func<bool> fixedNow, double waitedAlready)
    {
        double rest = Math.Max(0, WaitOut - waitedAlready);
        if (game.RunUntil(fixedNow, rest)) return Note($"way out: waited up to {rest:0.0} s more");
        steps.Add($"way out: {WaitOut} s with nothing to press");
        for (int i = 0; i < 2; i++)
        {
            game.Host.PressKey(Key.Escape);
            if (game.RunUntil(fixedNow, 3)) return Note("way out: Escape");
            steps.Add("way out: Escape did not help");
        }
        return false;
    }

    private bool Note(string what)
    {
        steps.Add(what);
        return true;
    }

    // A control of the top-most panel that no click reaches, and what lies over it.
    private string? Swallowed() =>
        game.TopModal is { } modal && game.Runtime.Ui.OpenDropDown == null ? SwallowedIn(modal) : null;

    private string? SwallowedIn(SceneObject o)
    {
        if (o.Get<UiButton>() is { Interactable: true, IsActiveAndEnabled: true }
            && game.Runtime.Ui.RectOf(o) is { } rect && OnScreen(rect) && !game.Host.CanReach(o))
        {
            game.Runtime.Ui.ButtonAt(rect.Centre, out var over);
            return $"{o.Path} on the top panel cannot be clicked: {over?.Path ?? "nothing"} lies over it";
        }
        for (int i = 0; i < o.Children.Count; i++)
            if (SwallowedIn(o.Child(i)) is { } found) return found;
        return null;
    }

    private static bool OnScreen(RectF r) => r.Width > 0 && r.Height > 0 && UiRect.Screen.Contains(r.Centre);
}
