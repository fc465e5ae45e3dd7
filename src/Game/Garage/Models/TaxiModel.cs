using System.Numerics;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Game.Garage.Models;

/// <summary>
/// One taxi ready to place: body meshes (origin on the ground under its middle, nose towards +z), one
/// wheel mesh (axle along x) and where the four wheels go, its steering wheel and its dashboard kind.
/// </summary>
public sealed record TaxiModel(
    int CarNumber,
    List<Mesh> Body,
    Mesh Wheel,
    IReadOnlyList<Vector3> WheelPositions,
    float WheelRadius,
    Mesh SteeringWheel,
    float Length,
    float Width,
    float Height,
    int DashboardKind,
    Colour Colour);
