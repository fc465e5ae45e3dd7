/*
 * Sets up the headless game that garage tests share; Start registers the scenes but loads none,
 * and OpenGarage goes on to load the garage and run one step.
 */
using TaxiShift.Engine;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Scenes;
using TaxiShift.Engine.Timing;
using TaxiShift.Game.Scenes;

namespace TaxiShift.Game.Tests.Garage;

/// <summary>A headless game with every scene registered, a settable clock and saved values given up front.</summary>
internal static class GarageGame
{
    public static HeadlessHost Start(Action<GameRuntime>? before = null, DateTime? now = null, params (string Name, Action<SceneBuilder> Build)[] extraScenes)
    {
        var runtime = new GameRuntime(new RuntimeOptions
        {
            DataFolder = null,
            Clock = new FixedWallClock(now ?? new DateTime(2026, 3, 14, 9, 30, 0)),
            RandomSeed = 1,
        });
        GameScenes.RegisterAll(runtime);
        foreach (var (name, build) in extraScenes) runtime.Scenes.Register(name, build);
        // Runs after registration and before any load, so values stored here are already in place
        // when a scene is built.
        before?.Invoke(runtime);
        return new HeadlessHost(runtime);
    }

    public static HeadlessHost OpenGarage(Action<GameRuntime>? before = null)
    {
        var host = Start(before);
        host.Load(SceneNames.Garage);
        host.Step();
        return host;
    }

    /// <summary>
    /// The cast holds for hosts made by Start, which gives the runtime a FixedWallClock; another
    /// kind of clock would throw.
    /// </summary>
    public static FixedWallClock Clock(this HeadlessHost host) => (FixedWallClock)host.Runtime.Clock;
}
