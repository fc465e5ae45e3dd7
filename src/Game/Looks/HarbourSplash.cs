/*
 * Throws one burst of drops from the shared particle pool when the object enters a trigger tagged
 * as water; without a pool it does nothing.
 */
using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Rendering;
using TaxiShift.Game;

namespace TaxiShift.Game.Looks;

/// <summary>Water thrown up round the taxi as it goes into the harbour.</summary>
public sealed class HarbourSplash : Component
{
    private static readonly Colour Spray = new(215, 232, 246, 220);

    public ParticlePool? pool;

    protected override void TriggerEntered(Collider other)
    {
        if (pool == null || other.Object.Tag != GameTags.Water) return;
        // The burst starts at a fixed height, however high the taxi is when it enters.
        var at = Object.Position with { Y = 0.3f };
        for (int i = 0; i < 28; i++)
        {
            // Upward speed falls between 1.5 and 6.5, so every drop rises before gravity pulls it
            // back.
            var fly = new Vector3(pool.Scatter() * 3, 4 + pool.Scatter() * 2.5f, pool.Scatter() * 3);
            pool.Spawn(at + new Vector3(pool.Scatter(), 0, pool.Scatter()) * 1.2f, fly, 1.1f, Spray, 0.2f, growth: 0.5f, gravity: 9.8f);
        }
    }
}
