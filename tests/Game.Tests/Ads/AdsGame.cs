/*
 * Builds the headless game that the ad tests run in and gives them short ways to drive it. Start
 * registers the scenes, installs the ad services, loads the first scene and steps once; Ready does
 * so with the Quick settings and then waits for the first ads. The extension methods read the
 * state of a started host or press its buttons.
 */
using TaxiShift.Engine;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Scenes;
using TaxiShift.Engine.Timing;
using TaxiShift.Game.Ads;
using TaxiShift.Game.Scenes;
using TaxiShift.Services.Ads;

namespace TaxiShift.Game.Tests.Ads;

/// <summary>A headless game that starts in a scene holding the ad objects, with the ad stand-ins set as given.</summary>
internal static class AdsGame
{
    public const string Home = "AdsHome";

    public static HeadlessHost Start(AdSettings settings, string? dataFolder = null, Action<GameRuntime>? before = null,
        string first = Home, params (string Name, Action<SceneBuilder> Build)[] scenes)
    {
        // The fixed clock and seed make runs repeatable; an age worked out from a birth date would
        // otherwise change with the day of the run.
        var runtime = new GameRuntime(new RuntimeOptions
        {
            DataFolder = dataFolder,
            Clock = new FixedWallClock(new DateTime(2026, 3, 14, 9, 30, 0)),
            RandomSeed = 1,
        });
        GameScenes.RegisterAll(runtime);
        runtime.Scenes.Register(Home, AdObjects.AddTo);
        foreach (var (name, build) in scenes) runtime.Scenes.Register(name, build);
        AdServices.Install(runtime, settings);
        // Runs after the services are installed but before any scene loads, so values a test puts
        // in the store are there when the scene's objects start.
        before?.Invoke(runtime);
        var host = new HeadlessHost(runtime);
        host.Load(first);
        host.Step();
        return host;
    }

    /// <summary>Consent not asked and everything quick; the interstitial's fill rate as given.</summary>
    public static AdSettings Quick(double fillRate = 1, InjectedFailures? failures = null, bool consentRequired = false) => new()
    {
        ConsentRequired = consentRequired,
        FillRate = fillRate,
        ConsentUpdateSeconds = 0.1,
        StartSeconds = 0.1,
        LoadSeconds = 0.2,
        CloseAfterSeconds = 1,
        Failures = failures ?? new InjectedFailures(),
        Video = new VideoSettings { StartSeconds = 0.1, LoadSeconds = 0.1, ClipSeconds = 3, SkipAfterSeconds = 1 },
    };

    /// <summary>Started with consent settled, and the first banner and interstitial loaded.</summary>
    public static HeadlessHost Ready(double fillRate = 1, InjectedFailures? failures = null)
    {
        var host = Start(Quick(fillRate, failures));
        // Long enough for the 0.1 s start and the 0.2 s load set in Quick.
        host.RunSeconds(1);
        return host;
    }

    public static NetworkAds_Custom Wrapper(this HeadlessHost host) => NetworkAds_Custom.instance(host.Runtime)!;

    public static AdServices Ads(this HeadlessHost host) => AdServices.For(host.Runtime);

    public static bool Shows(this HeadlessHost host, string path) =>
        host.Runtime.Scenes.FindPath(path) is { ActiveInHierarchy: true };

    public static void CloseInterstitial(this HeadlessHost host)
    {
        // Quick sets CloseAfterSeconds to 1, so the button has to be waited for before it can be
        // clicked.
        host.RunUntil(() => host.Shows("InterstitialAd/Back/Close"), 5);
        host.Click("InterstitialAd/Back/Close");
        host.Step();
    }
}
