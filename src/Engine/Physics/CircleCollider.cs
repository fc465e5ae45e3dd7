namespace TaxiShift.Engine.Physics;

/// <summary>A circle on the ground plane (a person, a drum, a tree trunk).</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;
}
