namespace TaxiShift.Game.Tests.Explorer;

/// <summary>
/// One seeded sequence as it went: the steps taken, the rule it broke and stopped on (if any, and whether
/// that is a known defect), and the known defects it passed on the way.
/// </summary>
internal sealed record ExploredRun(ExploredScene Start, int Seed, IReadOnlyList<string> Steps, double SimulatedSeconds,
    Finding? Finding, KnownDefect? Known, IReadOnlyList<string> KnownOnTheWay)
{
    /// <summary>A report that lets anyone replay it: the scene, the seed and every step.</summary>
    public string Report()
    {
        var head = Known is { } known
            ? $"{Start} seed {Seed}: known defect {known.Number} ({known.Title}), {Finding}"
            : $"{Start} seed {Seed}: {(Finding == null ? "played through" : Finding)}";
        var steps = string.Join("\n", Steps.Select((s, i) => $"    {i + 1,3}. {s}"));
        var passed = string.Concat(KnownOnTheWay.Select(k => $"\n  passed {k}"));
        return $"{head}{passed}\n  replay: {WayOutExplorer.ReplayVariable}={Start}:{Seed}\n  steps:\n{steps}";
    }
}
