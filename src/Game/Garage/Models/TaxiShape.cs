using TaxiShift.Engine.Rendering;

namespace TaxiShift.Game.Garage.Models;

/// <summary>
/// The measurements and colours a taxi is built from, in metres: the car stands on the ground at the
/// origin, nose towards +z. The lower body spans the whole length; the glass cabin sits on it.
/// </summary>
public sealed record TaxiShape
{
    public required BodyStyle Style { get; init; }
    public required float Length { get; init; }
    public required float Width { get; init; }

    /// <summary>Height of the underside above the ground.</summary>
    public float Clearance { get; init; } = 0.2f;
    public float BodyHeight { get; init; } = 0.5f;

    public float CabinLength { get; init; } = 2f;
    public float CabinHeight { get; init; } = 0.5f;

    /// <summary>Where the cabin's centre sits along the car (negative: towards the tail).</summary>
    public float CabinZ { get; init; }

    /// <summary>How far the windscreen reaches forward of the cabin, and the rear window back of it.</summary>
    public float FrontRake { get; init; } = 0.45f;
    public float RearRake { get; init; } = 0.35f;
    public float WheelRadius { get; init; } = 0.32f;
    public float WheelWidth { get; init; } = 0.24f;

    /// <summary>Distance of each axle from the middle, as a fraction of half the length.</summary>
    public float AxleSpread { get; init; } = 0.68f;

    public required Colour Body { get; init; }
    public Colour Trim { get; init; } = new(30, 30, 32);
    public Colour Rim { get; init; } = new(200, 200, 205);
    public Colour Glass { get; init; } = new(40, 60, 80);
    public required SteeringStyle Steering { get; init; }

    public float Top => Clearance + BodyHeight;
    public float RoofTop => Top + CabinHeight;
}
