namespace TaxiShift.Game.Tests.Explorer;

/// <summary>
/// A defect already on the list of the issue being fixed on another branch: the explorer names it when it
/// runs into it instead of failing, so the short form stays green until the fix is merged. Remove an entry
/// once its fix is in: the explorer then holds the game to it.
/// </summary>
internal sealed record KnownDefect(int Number, string Title, Func<Finding, ExplorerGame, bool> Matches)
{
    // Empty: every defect the explorer has met so far is fixed. An entry gives the defect's number in its
    // issue, a title, and how to tell it from the finding and the game's state, with a comment naming it.
    public static readonly KnownDefect[] All = Array.Empty<KnownDefect>();

    /// <summary>Whether play can go on past it: a dead click leaves every other way open.</summary>
    public static bool LeavesAWayOn(Finding finding) => finding.Kind == FindingKind.DeadClick;

    public static KnownDefect? For(Finding finding, ExplorerGame game) => Array.Find(All, d => d.Matches(finding, game));
}
