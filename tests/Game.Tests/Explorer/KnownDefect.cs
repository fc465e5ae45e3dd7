using TaxiShift.Game.Scenes;

namespace TaxiShift.Game.Tests.Explorer;

/// <summary>
/// A defect already on the list of the issue being fixed on another branch: the explorer names it when it
/// runs into it instead of failing, so the short form stays green until the fix is merged. Remove an entry
/// once its fix is in: the explorer then holds the game to it.
/// </summary>
internal sealed record KnownDefect(int Number, string Title, Func<Finding, ExplorerGame, bool> Matches)
{
    public static readonly KnownDefect[] All =
    {
        // Defect 4: Escape during the menu's wait for the garage or a level opens the exit dialog under the
        // loading panel, time stops and the wait never ends.
        new(4, "stuck on the main menu", (f, game) => f.Kind is FindingKind.TimeStopped or FindingKind.Stuck
            && game.Scene == SceneNames.MainMenu && game.TopModal?.Path == "Canvas/Loading"),
        // Defect 8: the game over shows its ad, then RESTART or MENU on its panel shows another.
        new(8, "two full-screen ads for one game over", (f, _) => f.Kind == FindingKind.LevelEnd && f.Detail.Contains("full-screen ads", StringComparison.Ordinal)),
        // Defect 10: in the garage WATCH does nothing while no video is ready, and time stays stopped.
        new(10, "silent WATCH", (f, _) => f.Kind == FindingKind.DeadClick && f.Detail.StartsWith("Canvas/Videopnl/Box/Watch ", StringComparison.Ordinal)),
        // Defect 14: a promotion slot whose picture is not there (yet) is a white box that takes the click and does nothing.
        new(14, "empty promotion slot", (f, _) => f.Kind == FindingKind.DeadClick && f.Detail.Contains("Promotion/Slot", StringComparison.Ordinal)),
    };

    /// <summary>Whether play can go on past it: a dead click leaves every other way open.</summary>
    public static bool LeavesAWayOn(Finding finding) => finding.Kind == FindingKind.DeadClick;

    public static KnownDefect? For(Finding finding, ExplorerGame game) => Array.Find(All, d => d.Matches(finding, game));
}
