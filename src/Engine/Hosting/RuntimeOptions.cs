using TaxiShift.Engine.Device;
using TaxiShift.Engine.Logging;
using TaxiShift.Engine.Timing;

namespace TaxiShift.Engine.Hosting;

/// <summary>What a running game is made with: where it keeps data, its device, clock, log and random seed.</summary>
public sealed class RuntimeOptions
{
    /// <summary>Folder for saved progress and caches; null keeps everything in memory (tests).</summary>
    public string? DataFolder { get; init; }

    /// <summary>The folder holding levels.json, sounds, fonts and promo files.</summary>
    public string ContentFolder { get; init; } = Hosting.ContentFolder.Locate();

    public IDevice Device { get; init; } = new RecordingDevice();
    public IWallClock Clock { get; init; } = new SystemWallClock();
    public GameLog Log { get; init; } = new();
    public int? RandomSeed { get; init; }

    /// <summary>Command-line settings the game reads (for example the promo address); empty by default.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();
}
