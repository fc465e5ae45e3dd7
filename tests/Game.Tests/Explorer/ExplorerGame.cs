using TaxiShift.Engine;
using TaxiShift.Engine.Device;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Logging;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Storage;
using TaxiShift.Engine.Timing;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Driving;
using TaxiShift.Game.Driving.Autopilot;
using TaxiShift.Game.Scenes;
using TaxiShift.Game.Tests.Ads;
using TaxiShift.Services.Ads;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Tests.Explorer;

/// <summary>
/// The real game on the headless host for one explored sequence: every scene registered, the ads quick and
/// filled as the seed says, saves in a folder of its own, a clock that runs with the game, and a watch on
/// everything that goes wrong inside (exceptions out of a frame, errors in the log).
/// </summary>
internal sealed class ExplorerGame : IDisposable
{
    private static readonly DateTime ClockStart = new(2026, 3, 14, 9, 30, 0);
    private readonly FixedWallClock clock = new(ClockStart);

    private readonly bool ownsFolder;

    /// <summary>A new game at the start; given a folder, the game starts again on the saves left there (and prepares none).</summary>
    public ExplorerGame(ExploredScene start, int seed, string? folder = null)
    {
        ownsFolder = folder == null;
        Folder = folder ?? Directory.CreateTempSubdirectory("taxi-explore-").FullName;
        Runtime = new GameRuntime(new RuntimeOptions
        {
            DataFolder = Folder,
            Clock = clock,
            Device = Device,
            RandomSeed = seed,
            // Errors that carry an exception: a sequence that threw. An ad that did not fill is logged as an
            // error too, but that is the ad network's answer, not a fault.
            Log = new GameLog((level, text) => { if (level == LogLevel.Error && text.Contains("Exception", StringComparison.Ordinal)) Errors.Add(text); }),
            // The autopilot stands in for a player following the guidance; it drives only when asked.
            Settings = new Dictionary<string, string> { ["autopilot"] = "true" },
        });
        GameScenes.RegisterAll(Runtime);
        var dice = new Random(seed);
        var ads = AdsGame.Quick(new[] { 1, 0.5, 0 }[dice.Next(3)], consentRequired: start.FirstRun);
        // The banner where the shipped settings put it: it is drawn over every screen of the game.
        var shipped = AdSettings.Load(Runtime.ContentFolder, new GameLog()).Banner;
        (ads.Banner.Position, ads.Banner.Size) = (shipped.Position, shipped.Size);
        AdServices.Install(Runtime, ads);
        if (ownsFolder) start.Prepare(Runtime, dice);
        Host = new HeadlessHost(Runtime);
        Runtime.Scenes.Loaded += _ =>
        {
            ScenesLoaded++;
            AdsAtLevelEnd = 0;
            // Kept here: a switched-off component is not found by a search.
            Autopilot = Runtime.Scenes.FindComponent<TaxiAutopilot>();
            if (Autopilot is { } pilot)
            {
                pilot.quitAtEnd = false;
                pilot.IsEnabled = false;
            }
        };
        // Every run passes the splash, which leaves the ad wrapper, the video ads and the music to the rest.
        Host.Load(SceneNames.Splash);
        Step();
        if (start.Scene == SceneNames.Splash) return;
        if (!RunUntil(() => Scene == SceneNames.MainMenu, 20)) throw new InvalidOperationException($"the splash did not lead to the menu: {Describe()}");
        Step();
        if (start.Scene == SceneNames.MainMenu) return;
        Host.Load(start.Scene);
        Step();
    }

    public string Folder { get; }
    public GameRuntime Runtime { get; }
    public HeadlessHost Host { get; }
    public RecordingDevice Device { get; } = new();
    public List<string> Errors { get; } = new();
    public int ScenesLoaded { get; private set; }
    public string Scene => Runtime.Scenes.ActiveName;
    public bool Quit => Device.QuitRequested;
    public SceneObject? Car => Runtime.Scenes.FindWithTag("Player");
    public TaxiAutopilot? Autopilot { get; private set; }
    public bool InDrivingScene => Scene is SceneNames.Gameplay or TestTrackScene.Name;

    /// <summary>Full-screen ads that came up since the level began to end (the count starts again with each scene).</summary>
    public int AdsAtLevelEnd { get; private set; }

    /// <summary>Runs one frame, and counts the full-screen ads a level end brings.</summary>
    public void Step()
    {
        // The clock follows the game's real time, also over frames the host ran for a click.
        clock.Now = ClockStart.AddSeconds(Runtime.Time.RealTime + HeadlessHost.FrameTime);
        Host.Step();
        bool adUp = AdServices.For(Runtime).FullScreen.IsTaken;
        if (adUp && !adWasUp && Trip is { } trip && (trip.LevelCompleteStarted || trip.adCallOneTime)) AdsAtLevelEnd++;
        adWasUp = adUp;
    }

    private bool adWasUp;

    public PessengerPick? Trip => Scene == SceneNames.Gameplay ? Car?.Get<PessengerPick>() : null;

    public void RunSeconds(double seconds)
    {
        for (int i = 0, n = (int)Math.Round(seconds / HeadlessHost.FrameTime); i < n && !Quit; i++) Step();
    }

    /// <summary>Steps until the condition holds (checked before each frame); false if it did not within the time.</summary>
    public bool RunUntil(Func<bool> condition, double seconds)
    {
        for (int i = 0, n = (int)Math.Round(seconds / HeadlessHost.FrameTime); i < n; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>The top-most full-screen panel's place in this frame's drawing order, or -1 with none up.</summary>
    public int TopModalIndex()
    {
        var elements = Runtime.Ui.Elements;
        for (int i = elements.Count - 1; i >= 0; i--)
            if (elements[i].CoversScreen) return i;
        return -1;
    }

    public SceneObject? TopModal => TopModalIndex() is var i and >= 0 ? Runtime.Ui.Elements[i].Object : null;

    /// <summary>The taxi cannot be driven: held in place (boarding, a fault) or its controller switched off (a level end).</summary>
    public bool CarFrozen => Car is { } car && (car.Get<Engine.Physics.RigidBody>() is { IsKinematic: true } || car.Get<CarController>() is { IsEnabled: false });

    /// <summary>Hands the wheel back after the autopilot drove.</summary>
    public void StopAutopilot()
    {
        if (Autopilot is { } pilot) pilot.IsEnabled = false;
        if (Car?.Get<CarController>() is { } controller) controller.Autopilot = null;
    }

    /// <summary>Whether the saves on disk read back whole, as the next start would read them, and agree with the game.</summary>
    public string? UnreadableSaves()
    {
        Runtime.Store.Flush();
        string? problem = null;
        var reread = new StoredValues(Folder, new GameLog((level, text) => { if (level >= LogLevel.Warning) problem ??= text; }));
        if (problem != null) return "the saves do not read back: " + problem;
        foreach (var key in WatchedKeys)
            if (reread.GetInt(key) != Runtime.Store.GetInt(key))
                return $"saved {key} reads {reread.GetInt(key)} but the game holds {Runtime.Store.GetInt(key)}";
        foreach (var key in NeverNegative)
            if (reread.GetInt(key) < 0) return $"saved {key} is {reread.GetInt(key)}";
        return null;
    }

    private static readonly string[] WatchedKeys = { "LevelNo", "SavedLevel", "TotalMoneySaved", "EnergyDrinksSaved", "CarNo", "CarUnlock", "Controlvalue" };
    private static readonly string[] NeverNegative = { "LevelNo", "SavedLevel", "TotalMoneySaved", "EnergyDrinksSaved", "CarNo" };

    /// <summary>A few lines on what is on screen now, for a report.</summary>
    public string Describe()
    {
        var controls = Host.ReachableControls().Select(c => c.Control.Path).ToList();
        var shown = controls.Count > 10 ? string.Join(", ", controls.Take(10)) + $" (+{controls.Count - 10} more)" : string.Join(", ", controls);
        return $"scene {Scene}, time scale {Runtime.Time.TimeScale}{(Runtime.Time.IsSuspended ? " (suspended by a full-screen ad)" : "")}, "
               + $"top panel {TopModal?.Path ?? "none"}, car {(Car == null ? "none" : CarFrozen ? "frozen" : "free")}"
               + (Trip is { } trip && (trip.LevelCompleteStarted || trip.adCallOneTime)
                   ? $", level ending{(trip.adCallOneTime ? " in a game over" : "")}{(trip.LevelCompleteStarted ? " complete" : "")} ({AdsAtLevelEnd} full-screen ads)" : "")
               + $"; reachable: {(shown.Length == 0 ? "nothing" : shown)}";
    }

    public void Dispose()
    {
        if (!ownsFolder) return;
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
    }
}
