using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Looks;

/// <summary>Dark rubber left on the road behind the rear wheels under heavy braking at speed; it fades after a while.</summary>
public sealed class SkidMarks : Component
{
    public const float HeavyBraking = 0.8f, FromKmh = 20f;
    private static readonly Colour Rubber = new(20, 20, 22, 170);

    public ParticlePool? pool;

    /// <summary>The rear wheels' contact points, in the car's own frame.</summary>
    public Vector3 leftWheel, rightWheel;

    private CarController? car;
    private float wait;

    protected override void Created() => car = Object.Get<CarController>();

    protected override void EveryFrame()
    {
        if (pool == null || car == null || car.Braking < HeavyBraking || car.SpeedKmh < FromKmh) return;
        wait -= Time.DeltaTime;
        if (wait > 0) return;
        wait = 0.04f;
        Mark(leftWheel);
        Mark(rightWheel);
    }

    private void Mark(Vector3 wheel) =>
        pool!.Spawn(Vector3.Transform(wheel, Object.WorldMatrix) with { Y = 0.04f }, Vector3.Zero, 6f, Rubber, 1f, turn: Object.Rotation);
}
