/*
 * Looks up the object tagged as the player once before the first frame, then turns its own object
 * to that position every frame.
 */
using TaxiShift.Engine.Objects;
using TaxiShift.Vehicle;

namespace TaxiShift.Game.Driving;

/// <summary>Keeps its object turned toward the taxi.</summary>
public sealed class Looktowards : Component
{
    public SceneObject? lookto;

    protected override void BeforeFirstFrame() => lookto = FindWithTag(VehicleTags.Player);

    protected override void EveryFrame()
    {
        if (lookto != null) Object.LookAt(lookto.Position);
    }
}
