using System.Numerics;
using TaxiShift.Engine.Objects;

namespace TaxiShift.Game.Driving;

/// <summary>The 3D arrow over the taxi: its pivot turns every frame toward the current guidance target.</summary>
public sealed class directionalArrow : Component
{
    public SceneObject? TrackingPickLocation;
    public SceneObject? TrackingDropLocation;
    public SceneObject? TrackingParkLocation;
    public SceneObject? center;
    public SceneObject? pivot;
    public Vector3 Adjustment;
    public PessengerPick? passengerPickScript;

    protected override void BeforeFirstFrame()
    {
        passengerPickScript = FindWithTag("Player")?.Get<PessengerPick>();
        center = FindWithTag("DirectionalArrow");
        if (pivot == null || center == null) return;
        pivot.Position = center.Position + Adjustment;
        Object.SetParent(pivot, keepWorldPose: true);
    }

    protected override void EveryFrame() => pointArrow();

    public void pointArrow()
    {
        if (pivot == null || passengerPickScript == null) return;
        var target = passengerPickScript.loc switch
        {
            Locations.Pick => TrackingPickLocation,
            Locations.Drop => TrackingDropLocation,
            _ => TrackingParkLocation,
        };
        if (target != null) pivot.LookAt(target.Position);
    }
}
