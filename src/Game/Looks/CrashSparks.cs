using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Rendering;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Looks;

/// <summary>A shower of sparks where the taxi hits something hard.</summary>
public sealed class CrashSparks : Component
{
    public const float HardKmh = 25f;
    private static readonly Colour Spark = new(255, 190, 70);

    public ParticlePool? pool;

    /// <summary>Half the taxi's length: the sparks fly from the end that hit.</summary>
    public float halfLength = 2f;

    protected override void Collided(Collision collision)
    {
        if (pool == null || Kmh.From(collision.SpeedBefore) < HardKmh) return;
        var towards = collision.RelativeVelocity with { Y = 0 };
        towards = towards.LengthSquared() > 1e-4f ? -Vector3.Normalize(towards) : Object.Forward;
        var at = Object.Position + towards * halfLength + Vector3.UnitY * 0.5f;
        for (int i = 0; i < 16; i++)
        {
            var fly = new Vector3(pool.Scatter() * 4, 2.5f + pool.Scatter() * 2, pool.Scatter() * 4) - towards * 2;
            pool.Spawn(at, fly, 0.45f, Spark, 0.07f, gravity: 9.8f);
        }
    }
}
