using TaxiShift.Engine.Objects;
using TaxiShift.Game.Driving;
using TaxiShift.Game.Scenes;

namespace TaxiShift.Game.Tests.Explorer;

/// <summary>
/// The rules of the driving scene: nothing runs on behind a panel, the mouse can always drive and pause,
/// a level ends once, and the taxi is never held frozen with nothing on screen to say why.
/// </summary>
internal sealed class DrivingRules
{
    /// <summary>How long the taxi may sit frozen with no panel up: the longest boarding or drop walk, with room.</summary>
    public const double FrozenLimit = 30;

    /// <summary>
    /// How long the level may run on behind a full-screen panel: a slide, or the 2 s wait of the garage
    /// offer's loading panel (the game runs on behind it, as designed), with room.
    /// </summary>
    public const double BehindLimit = 3;

    private readonly ExplorerGame game;
    private readonly Func<FindingKind, string, Finding> found;
    private double frozenSince = -1;

    public DrivingRules(ExplorerGame game, Func<FindingKind, string, Finding> found)
    {
        this.game = game;
        this.found = found;
    }

    public Finding? Check()
    {
        if (game.Trip == null) return null;
        if (RunningBehind() is { } behind && !game.RunUntil(() => RunningBehind() == null, BehindLimit)) return found(FindingKind.RunsBehindPanel, behind);
        if (NoMouseWay() is { } mouse && !game.RunUntil(() => NoMouseWay() == null, 3)) return found(FindingKind.NoMouseWay, mouse);
        return LevelEnd() ?? Frozen();
    }

    // A panel that holds the player's eyes (pause, settings) while the taxi is free and time runs.
    private string? RunningBehind()
    {
        var time = game.Runtime.Time;
        if (game.Scene != SceneNames.Gameplay || game.TopModal is not { } modal || time.TimeScale == 0 || time.IsSuspended || game.CarFrozen) return null;
        return $"time runs and the taxi is free behind {modal.Path}";
    }

    // A player with only a mouse drives with the on-screen controls and pauses with the pause button.
    private string? NoMouseWay()
    {
        var time = game.Runtime.Time;
        if (game.Trip is not { } trip || !WayOutRules.Drivable(game) || time.TimeScale == 0 || time.IsSuspended) return null;
        if (trip.LevelCompleteStarted || trip.adCallOneTime || game.Car?.Get<CarPark>() is { callPick_pnl.ActiveInHierarchy: true }) return null;
        var controls = game.Runtime.Scenes.FindWithTag("Controls");
        var reachable = game.Host.ReachableControls();
        if (controls == null || !reachable.Exists(c => IsInside(c.Control, controls))) return "the taxi is free but no on-screen driving control can be clicked";
        if (!reachable.Exists(c => c.Control.Name == "PauseButton")) return "the taxi is free but the pause button cannot be clicked";
        return null;
    }

    private static bool IsInside(SceneObject o, SceneObject holder)
    {
        for (var p = o; p != null; p = p.Parent)
            if (p == holder) return true;
        return false;
    }

    private Finding? LevelEnd()
    {
        if (game.Trip is not { } trip) return null;
        if (game.AdsAtLevelEnd > 1) return found(FindingKind.LevelEnd, $"{game.AdsAtLevelEnd} full-screen ads for one level end");
        if (trip.levelComplete_pnl is { ActiveInHierarchy: true } && trip.gameOver_Pnl is { ActiveInHierarchy: true })
            return found(FindingKind.LevelEnd, "the level-complete and game-over panels are up together");
        return null;
    }

    private Finding? Frozen()
    {
        var time = game.Runtime.Time;
        bool frozen = game.Scene == SceneNames.Gameplay && game.CarFrozen && game.TopModal == null && time.TimeScale > 0 && !time.IsSuspended;
        if (!frozen)
        {
            frozenSince = -1;
            return null;
        }
        if (frozenSince < 0) frozenSince = time.GameTime;
        if (time.GameTime - frozenSince < FrozenLimit) return null;
        return found(FindingKind.FrozenCar, $"the taxi has stood frozen for {time.GameTime - frozenSince:0} s with no panel up");
    }
}
