using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;

namespace TaxiShift.Game.Tests.Driving;

/// <summary>Counts the solid contacts its object has had.</summary>
internal sealed class HitCounter : Component
{
    public int Hits { get; private set; }

    protected override void Collided(Collision collision) => Hits++;
}
