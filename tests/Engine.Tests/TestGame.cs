using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Scenes;
using TaxiShift.Engine.Timing;

namespace TaxiShift.Engine.Tests;

/// <summary>Starts a game on the headless host with one scene built by the test.</summary>
public static class TestGame
{
    public static readonly DateTime Noon = new(2026, 3, 14, 12, 0, 0);

    public static GameRuntime NewRuntime(string? dataFolder = null) =>
        new(new RuntimeOptions { DataFolder = dataFolder, Clock = new FixedWallClock(Noon), RandomSeed = 1 });

    public static HeadlessHost Start(Action<SceneBuilder> build, string scene = "Test")
    {
        var host = new HeadlessHost(NewRuntime());
        host.Runtime.Scenes.Register(scene, build);
        host.Load(scene);
        return host;
    }
}
