using System.Numerics;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Vehicle.Rig;

/// <summary>
/// Where a car's parts sit, in the car's own space (nose towards +z, ground at y = 0, driver on the left):
/// what the rig needs to fit its collider, wheels, cockpit and camera mounts to a model. The defaults
/// fit the plain box taxi.
/// </summary>
public sealed record CarFrame
{
    /// <summary>Width, height and length of the car's collider.</summary>
    public Vector3 BodySize { get; init; } = new(1.8f, 1.5f, 4.2f);

    /// <summary>Wheel centres: front left, front right, rear left, rear right.</summary>
    public IReadOnlyList<Vector3> WheelPositions { get; init; } =
        new[] { new Vector3(-0.82f, 0.34f, 1.35f), new(0.82f, 0.34f, 1.35f), new(-0.82f, 0.34f, -1.35f), new(0.82f, 0.34f, -1.35f) };

    public float WheelRadius { get; init; } = 0.34f;

    /// <summary>Height of the bonnet, where the windscreen starts.</summary>
    public float HoodTop { get; init; } = 0.875f;
    public float RoofTop { get; init; } = 1.49f;

    /// <summary>Along the car: the foot of the windscreen and its top edge.</summary>
    public float WindscreenFoot { get; init; } = 0.8f;
    public float WindscreenTop { get; init; } = 0.8f;

    /// <summary>The cabin's inside width, between the pillars.</summary>
    public float CabinWidth { get; init; } = 1.6f;
    public Colour Paint { get; init; } = TaxiPlaceholder.Yellow;

    /// <summary>The model's own wheel (axle along x) and steering wheel (facing the driver, −z); null keeps the plain ones.</summary>
    public Mesh? WheelMesh { get; init; }
    public Mesh? SteeringWheelMesh { get; init; }

    /// <summary>The driver's eyes: a little left of centre, between bonnet and roof, well behind the windscreen.</summary>
    public Vector3 DriverEyes => new(-CabinWidth * 0.24f, HoodTop + (RoofTop - HoodTop) * 0.62f, WindscreenTop - 0.45f);

    /// <summary>The steering wheel's centre, ahead of and below the eyes so its top half shows over the dashboard.</summary>
    public Vector3 SteeringWheelCentre => DriverEyes + new Vector3(0, -0.24f, 0.55f);

    /// <summary>The low outside view's mount: just out from the front left wheel, looking along the car.</summary>
    public Vector3 WheelViewMount => new(-(BodySize.X / 2 + 1.1f), 0.85f, WheelPositions[0].Z - 2.4f);
}
