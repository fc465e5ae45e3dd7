using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Looks;

/// <summary>Grey puffs from the taxi's exhaust while the engine runs: a slow trickle at idle, thicker on the throttle.</summary>
public sealed class ExhaustPuffs : Component
{
    private static readonly Colour Smoke = new(176, 178, 182, 150);

    public ParticlePool? pool;

    /// <summary>Where the pipe ends, in the car's own frame.</summary>
    public Vector3 pipe;

    private CarController? car;
    private float wait;

    protected override void Created() => car = Object.Get<CarController>();

    protected override void EveryFrame()
    {
        if (pool == null || car == null || !car.EngineRunning || Runtime.Graphics == GraphicsQuality.Low) return;
        wait -= Time.DeltaTime;
        if (wait > 0) return;
        wait = car.Throttle > 0.5f ? 0.07f : 0.22f;
        var at = Vector3.Transform(pipe, Object.WorldMatrix);
        var drift = -Object.Forward * 0.6f + new Vector3(pool.Scatter() * 0.15f, 0.35f, pool.Scatter() * 0.15f);
        pool.Spawn(at, drift, 1.1f, Smoke, 0.16f, growth: 2.5f);
    }
}
