namespace TaxiShift.Game.Tests.Explorer;

/// <summary>One seeded sequence as it went: the steps taken and the first rule it broke, if any.</summary>
internal sealed record ExploredRun(ExploredScene Start, int Seed, IReadOnlyList<string> Steps, double SimulatedSeconds, Finding? Finding, KnownDefect? Known)
{
    /// <summary>A report that lets anyone replay it: the scene, the seed and every step.</summary>
    public string Report()
    {
        var head = Known is { } known
            ? $"{Start} seed {Seed}: known defect {known.Number} ({known.Title}), {Finding}"
            : $"{Start} seed {Seed}: {Finding}";
        var steps = string.Join("\n", Steps.Select((s, i) => $"    {i + 1,3}. {s}"));
        return $"{head}\n  replay: {WayOutExplorer.ReplayVariable}={Start}:{Seed}\n  steps:\n{steps}";
    }
}
