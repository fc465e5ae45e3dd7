namespace TaxiShift.Game.Tests.Explorer;

/// <summary>What can go wrong in an explored sequence.</summary>
internal enum FindingKind
{
    /// <summary>An exception came out of a frame.</summary>
    Crash,
    /// <summary>The game logged an error (a sequence that threw, a broken read).</summary>
    LoggedError,
    /// <summary>Started again on the saves a sequence left, the game finds no way on.</summary>
    Restart,
    /// <summary>The saves on disk do not read back, or hold a value that cannot be.</summary>
    Saves,
    /// <summary>Nothing can be pressed, driven or waited out, even after the fixed way out.</summary>
    Stuck,
    /// <summary>Time stands still with no panel whose control a click reaches.</summary>
    TimeStopped,
    /// <summary>A control of the top-most panel cannot be clicked: something drawn over it takes the click.</summary>
    Swallowed,
    /// <summary>A control took the click and nothing at all changed.</summary>
    DeadClick,
    /// <summary>The level runs on (fuel, fatigue, the taxi) behind a full-screen panel the player cannot see past.</summary>
    RunsBehindPanel,
    /// <summary>One level end brings more than one full-screen ad, or both end panels at once.</summary>
    LevelEnd,
    /// <summary>At the wheel with nothing on top, the mouse finds no driving controls or no pause button.</summary>
    NoMouseWay,
    /// <summary>The game runs on with all sound switched off (as only a pause or a dialog should).</summary>
    Silent,
    /// <summary>The taxi stays frozen in the driving scene with no panel up.</summary>
    FrozenCar,
}

/// <summary>One broken rule, with what was on screen when it broke.</summary>
internal sealed record Finding(FindingKind Kind, string Detail, string Screen)
{
    public override string ToString() => $"{Kind}: {Detail}\n    on screen: {Screen}";
}
