using TaxiShift.Engine.Rendering;

namespace TaxiShift.Game.Garage.Models;

/// <summary>
/// The measurements and colours a taxi is built from (its "shape" in cars.json), in metres: the car stands on the ground at the
/// origin, nose towards +z. The lower body spans the whole length; the glass cabin sits on it.
/// </summary>
public sealed record TaxiShape
{
    public required BodyStyle Style { get; init; }
    public required float Length { get; init; }
    public required float Width { get; init; }

    /// <summary>Height of the underside above the ground.</summary>
    public required float Clearance { get; init; }
    public required float BodyHeight { get; init; }

    public required float CabinLength { get; init; }
    public required float CabinHeight { get; init; }

    /// <summary>Where the cabin's centre sits along the car (negative: towards the tail).</summary>
    public required float CabinZ { get; init; }

    /// <summary>How far the windscreen reaches forward of the cabin, and the rear window back of it.</summary>
    public required float FrontRake { get; init; }
    public required float RearRake { get; init; }
    public required float WheelRadius { get; init; }
    public required float WheelWidth { get; init; }

    /// <summary>Distance of each axle from the middle, as a fraction of half the length.</summary>
    public required float AxleSpread { get; init; }

    public required Colour Body { get; init; }
    public required Colour Trim { get; init; }
    public required Colour Rim { get; init; }
    public required Colour Glass { get; init; }
    public required SteeringStyle Steering { get; init; }

    public float Top => Clearance + BodyHeight;
    public float RoofTop => Top + CabinHeight;
}
