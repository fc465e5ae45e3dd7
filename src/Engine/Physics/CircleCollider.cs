namespace TaxiShift.Engine.Physics;

/// <summary>A circle on the ground plane (a person, a drum, a tree trunk).</summary>
public sealed class CircleCollider : Collider
{
    private float radius = 0.5f;

    public float Radius { get => radius; set { radius = value; Reshaped(); } }
}
