using TaxiShift.Engine;
using TaxiShift.Engine.Hosting;
using TaxiShift.Services.Ads;

namespace TaxiShift.Services.Tests.Ads;

/// <summary>A headless game in an empty scene with the ad stand-ins set up from the given settings.</summary>
internal static class AdHost
{
    public const string Scene = "Empty";

    public static (HeadlessHost Host, AdServices Ads) Start(AdSettings settings, string? dataFolder = null)
    {
        var runtime = new GameRuntime(new RuntimeOptions { DataFolder = dataFolder, RandomSeed = 3 });
        runtime.Scenes.Register(Scene, _ => { });
        runtime.Scenes.LoadNow(Scene);
        var ads = AdServices.Install(runtime, settings);
        var host = new HeadlessHost(runtime);
        host.Step();
        return (host, ads);
    }

    /// <summary>Quick answers, consent not asked: the settings most tests start from.</summary>
    public static AdSettings Quick(InjectedFailures? failures = null, double fillRate = 1) => new()
    {
        ConsentRequired = false,
        FillRate = fillRate,
        ConsentUpdateSeconds = 0.1,
        StartSeconds = 0.1,
        LoadSeconds = 0.2,
        CloseAfterSeconds = 2,
        Failures = failures ?? new InjectedFailures(),
    };

    public static bool Shows(this HeadlessHost host, string path) =>
        host.Runtime.Scenes.FindPath(path) is { ActiveInHierarchy: true };
}
