using TaxiShift.Game.Scenes;

namespace TaxiShift.Game.Tests.Explorer;

/// <summary>
/// Plays one seeded sequence of player moves in a real scene and checks the way-out rules after each move.
/// The same scene and seed take the same steps again, so a report replays.
/// </summary>
internal static class WayOutExplorer
{
    /// <summary>Set to "Scene:seed" to replay one sequence, with the screen after every step in the test output.</summary>
    public const string ReplayVariable = "TAXI_SHIFT_EXPLORE_REPLAY";

    /// <summary>Set to a number of minutes of simulated play per scene to run the long form.</summary>
    public const string LongVariable = "TAXI_SHIFT_EXPLORE_MINUTES";

    /// <summary>Longest drive along the guidance before the random play starts: the explored levels end within it.</summary>
    public const double WarmUpSeconds = 150;

    public static ExploredRun Run(ExploredScene start, int seed, int maxSteps, double maxSeconds, Action<string>? trace = null)
    {
        var steps = new List<string>();
        using var game = new ExplorerGame(start, seed);
        var dice = new Random(seed * 7919 + start.Name.Sum(c => c));
        var moves = new PlayerMoves(game, dice);
        var rules = new WayOutRules(game, steps);
        Finding? finding = null;
        var knownOnTheWay = new List<string>();
        try
        {
            if (start.Level != 0) steps.Add($"(level {game.Runtime.Store.GetInt("LevelNo")})");
            foreach (var path in start.OpenWith)
            {
                game.Host.Click(path);
                game.RunSeconds(1);
                steps.Add($"click {path} (to open the scene's panel), wait 1.0 s");
            }
            // Most driving sequences start somewhere along the level (boarding, the drop, the bay, its end), not at the call.
            if (game.Autopilot != null && dice.NextDouble() < 0.7) steps.Add(moves.FollowGuidance(dice.NextDouble() * WarmUpSeconds));
            finding = rules.Check(null);
            double until = game.Runtime.Time.RealTime + maxSeconds;
            while (finding == null && steps.Count < maxSteps && game.Runtime.Time.RealTime < until && !game.Quit)
            {
                steps.Add(moves.Take());
                finding = rules.Check(moves.DeadClick);
                trace?.Invoke($"{steps.Count,3}. {steps[^1]}\n     {game.Describe()}");
                // A known defect that leaves every other way open is noted and play goes on past it.
                if (finding != null && KnownDefect.LeavesAWayOn(finding) && KnownDefect.For(finding, game) is { } passed)
                {
                    knownOnTheWay.Add($"step {steps.Count}: known defect {passed.Number} ({passed.Title}), {finding.Kind}: {finding.Detail}");
                    finding = null;
                }
            }
            finding ??= rules.Finish();
            if (game.Quit) steps.Add("(the game quit)");
            finding ??= StartAgain(start, seed, game, steps);
        }
        catch (Exception e)
        {
            finding = new Finding(FindingKind.Crash, e.ToString(), $"scene {game.Scene} (the frame broke off)");
        }
        var known = finding == null ? null : KnownDefect.For(finding, game);
        return new ExploredRun(start, seed, steps, game.Runtime.Time.RealTime, finding, known, knownOnTheWay);
    }

    // Quit (or a crash) and start again on what was saved: the splash must lead on to a screen with a way on.
    private static Finding? StartAgain(ExploredScene start, int seed, ExplorerGame played, List<string> steps)
    {
        played.Runtime.Shutdown();
        steps.Add("start the game again on these saves, wait 12 s");
        using var again = new ExplorerGame(new ExploredScene("Restart", SceneNames.Splash, start.FirstRun), seed, played.Folder);
        var rules = new WayOutRules(again, steps);
        again.RunSeconds(12);
        return (rules.Check(null) ?? rules.Finish()) is { } f ? f with { Kind = FindingKind.Restart, Detail = $"{f.Kind}: {f.Detail}" } : null;
    }
}
