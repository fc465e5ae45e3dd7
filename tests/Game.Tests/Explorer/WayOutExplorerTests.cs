/*
 * Runs the explorer's seeded sequences as xUnit theories, with one case per scene in the short and
 * long forms. Both forms go through Explore and differ in their seeds, their limits and the
 * predicate that ends the loop. The replay instead calls WayOutExplorer.Run directly for one
 * sequence, passing the test output as its trace.
 */
using Xunit.Abstractions;

namespace TaxiShift.Game.Tests.Explorer;

/// <summary>
/// Whatever a player presses, every scene keeps a way on: seeded random play in each real scene, checked
/// after every move. The short form runs with the tests; the long form plays minutes per scene on demand.
/// </summary>
public sealed class WayOutExplorerTests
{
    /// <summary>
    /// A sequence ends at whichever limit it meets first; both are checked between moves, so the
    /// last move can run past the seconds.
    /// </summary>
    private const int ShortSeeds = 5, ShortSteps = 30;
    private const double ShortSecondsPerSequence = 60, LongSecondsPerSequence = 90;
    private readonly ITestOutputHelper output;

    public WayOutExplorerTests(ITestOutputHelper output) => this.output = output;

    public static TheoryData<string> Scenes()
    {
        var data = new TheoryData<string>();
        foreach (var s in ExploredScene.All) data.Add(s.Name);
        return data;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_short_seeded_play_finds_no_dead_end(string scene) =>
        Explore(ExploredScene.Named(scene), Enumerable.Range(1, ShortSeeds), _ => false, ShortSteps, ShortSecondsPerSequence);

    [WhenEnvironmentSet(WayOutExplorer.LongVariable)]
    [MemberData(nameof(Scenes))]
    public void Minutes_of_seeded_play_find_no_dead_end(string scene)
    {
        // Minutes become seconds, read with a decimal point whatever the machine's locale: "1.5"
        // gives 90.
        double budget = double.Parse(Environment.GetEnvironmentVariable(WayOutExplorer.LongVariable)!, System.Globalization.CultureInfo.InvariantCulture) * 60;
        double played = 0;
        // Seeds from 1000 up never repeat the short form's 1 to 5. The predicate adds up play as
        // it is called, so Explore must call it exactly once per sequence.
        Explore(ExploredScene.Named(scene), Enumerable.Range(1000, int.MaxValue - 1000), run => (played += run.SimulatedSeconds) >= budget,
            int.MaxValue, LongSecondsPerSequence);
    }

    [WhenEnvironmentSet(WayOutExplorer.ReplayVariable)]
    [InlineData(0)]
    public void One_sequence_replays_step_by_step(int _)
    {
        var parts = Environment.GetEnvironmentVariable(WayOutExplorer.ReplayVariable)!.Split(':');
        // The long limits apply here, so a short-form seed with no finding may play on beyond 30
        // steps.
        var run = WayOutExplorer.Run(ExploredScene.Named(parts[0]), int.Parse(parts[1]), int.MaxValue, LongSecondsPerSequence, output.WriteLine);
        output.WriteLine(run.Report());
        // Unlike Explore, a replay fails on a known defect too.
        Assert.True(run.Finding == null, run.Report());
    }

    private void Explore(ExploredScene scene, IEnumerable<int> seeds, Func<ExploredRun, bool> enough, int steps, double seconds)
    {
        var failures = new List<string>();
        int runs = 0;
        double played = 0;
        foreach (int seed in seeds)
        {
            var run = WayOutExplorer.Run(scene, seed, steps, seconds);
            runs++;
            played += run.SimulatedSeconds;
            // Failures are gathered rather than asserted here, so one bad seed does not hide the
            // findings of later ones.
            if (run.Finding != null && run.Known == null) failures.Add(run.Report());
            else if (run.Known != null || run.KnownOnTheWay.Count > 0) output.WriteLine("known defects only, " + run.Report());
            if (enough(run)) break;
        }
        output.WriteLine($"{scene}: {runs} sequences, {played:0} s of play, {failures.Count} new findings");
        foreach (var f in failures) output.WriteLine(f);
        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
    }
}
