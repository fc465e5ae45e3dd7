/*
 * Holds the fixed measurements and colours of the taxis as one shared table, together with a
 * lookup by car number. A car's number is its place in the table plus one, so the order of the
 * entries is part of the data: moving or inserting an entry gives every later number another body.
 * The entries are built once, when the class is first used, and their properties can only be set
 * while they are built, so callers can share them without copying.
 */
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Game.Garage.Models;

/// <summary>The eleven taxis' bodies, in catalogue order.</summary>
public static class TaxiShapes
{
    /// <summary>
    /// This colour and the next must stay above the table. Static fields are set from top to
    /// bottom, so a table placed first would read them before they had their values.
    /// </summary>
    private static readonly Colour Black = new(28, 28, 30);
    private static readonly Colour Chrome = new(215, 218, 225);

    /// <summary>
    /// Lengths are in metres and build on one another, so changing one moves others. For the first
    /// entry the body's top is 0.22 + 0.55 = 0.77 and the roof 0.77 + 0.62 = 1.39. Along the car,
    /// the limousine's cabin runs from -0.35 - 2.25 = -2.6 to -0.35 + 2.25 = 1.9, inside a body
    /// that reaches 3.3 each way. AxleSpread times Length gives the distance between the axles:
    /// 0.72 * 3.6 = 2.592 for the first entry.
    /// </summary>
    public static readonly IReadOnlyList<TaxiShape> All = new TaxiShape[]
    {
        new() { Style = BodyStyle.Compact, Length = 3.6f, Width = 1.7f, Clearance = 0.22f, BodyHeight = 0.55f, CabinLength = 2.1f, CabinHeight = 0.62f, CabinZ = -0.15f,
            WheelRadius = 0.3f, AxleSpread = 0.72f, Body = Colour.Hex("#FFC629"), Rim = Black,
            Steering = new(0.17f, 0.025f, Black, Colour.Hex("#FFC629"), 3) },
        new() { Style = BodyStyle.Drift, Length = 4.3f, Width = 1.82f, Clearance = 0.16f, BodyHeight = 0.5f, CabinLength = 1.8f, CabinHeight = 0.46f, CabinZ = -0.25f,
            WheelRadius = 0.33f, WheelWidth = 0.3f, Body = Colour.Hex("#FF9F1C"), Trim = Black, Rim = Colour.Hex("#E5484D"),
            Steering = new(0.16f, 0.035f, Black, Colour.Hex("#E5484D"), 3, FlatBottom: true) },
        new() { Style = BodyStyle.Sedan, Length = 4.8f, Width = 1.86f, Clearance = 0.22f, BodyHeight = 0.56f, CabinLength = 2.3f, CabinHeight = 0.52f, CabinZ = -0.2f,
            WheelRadius = 0.33f, Body = Colour.Hex("#F5D76E"), Trim = Chrome, Rim = Chrome,
            Steering = new(0.2f, 0.022f, Colour.Hex("#7A4A24"), Chrome, 2) },
        new() { Style = BodyStyle.Coupe, Length = 4.4f, Width = 1.8f, Clearance = 0.16f, BodyHeight = 0.48f, CabinLength = 1.9f, CabinHeight = 0.44f, CabinZ = -0.35f,
            WheelRadius = 0.33f, Body = Colour.Hex("#FFB000"), Rim = Colour.Hex("#9AA0A8"),
            Steering = new(0.17f, 0.03f, Black, Colour.Hex("#9AA0A8"), 3) },
        new() { Style = BodyStyle.Limousine, Length = 6.6f, Width = 1.92f, Clearance = 0.2f, BodyHeight = 0.56f, CabinLength = 4.5f, CabinHeight = 0.5f, CabinZ = -0.35f,
            WheelRadius = 0.34f, AxleSpread = 0.74f, Body = Colour.Hex("#1E1E24"), Trim = Chrome, Rim = Chrome,
            Steering = new(0.2f, 0.026f, Colour.Hex("#EFE6D2"), Chrome, 4) },
        new() { Style = BodyStyle.Sports, Length = 4.3f, Width = 1.86f, Clearance = 0.14f, BodyHeight = 0.44f, CabinLength = 1.65f, CabinHeight = 0.4f, CabinZ = -0.3f,
            WheelRadius = 0.33f, WheelWidth = 0.28f, Body = Colour.Hex("#C6E03A"), Rim = Black,
            Steering = new(0.16f, 0.035f, Black, Colour.Hex("#C6E03A"), 3, FlatBottom: true) },
        new() { Style = BodyStyle.Wedge, Length = 4.5f, Width = 1.96f, Clearance = 0.12f, BodyHeight = 0.36f, CabinLength = 1.55f, CabinHeight = 0.36f, CabinZ = -0.15f,
            WheelRadius = 0.34f, WheelWidth = 0.3f, Body = Colour.Hex("#FF6B1A"), Rim = Colour.Hex("#2B2B2B"),
            Steering = new(0.16f, 0.03f, Colour.Hex("#FF6B1A"), Black, 3, FlatBottom: true) },
        new() { Style = BodyStyle.Rounded, Length = 4.5f, Width = 2f, Clearance = 0.12f, BodyHeight = 0.4f, CabinLength = 1.7f, CabinHeight = 0.38f, CabinZ = -0.1f,
            WheelRadius = 0.34f, WheelWidth = 0.3f, Body = Colour.Hex("#2E5BFF"), Trim = Colour.Hex("#FFC629"), Rim = Chrome,
            Steering = new(0.17f, 0.03f, Colour.Hex("#2E5BFF"), Chrome, 4) },
        new() { Style = BodyStyle.Suv, Length = 4.8f, Width = 2f, Clearance = 0.38f, BodyHeight = 0.75f, CabinLength = 2.9f, CabinHeight = 0.68f, CabinZ = -0.3f,
            WheelRadius = 0.42f, WheelWidth = 0.32f, Body = Colour.Hex("#F2C230"), Trim = Colour.Hex("#3A3A3A"), Rim = Colour.Hex("#5A5A5A"),
            Steering = new(0.19f, 0.035f, Colour.Hex("#3A3A3A"), Colour.Hex("#F2C230"), 4) },
        new() { Style = BodyStyle.LongNoseGt, Length = 4.9f, Width = 1.9f, Clearance = 0.14f, BodyHeight = 0.42f, CabinLength = 1.45f, CabinHeight = 0.4f, CabinZ = -0.85f,
            WheelRadius = 0.34f, AxleSpread = 0.66f, Body = Colour.Hex("#C8102E"), Trim = Colour.Hex("#FFC629"), Rim = Chrome,
            Steering = new(0.17f, 0.025f, Colour.Hex("#B07A45"), Chrome, 3) },
        new() { Style = BodyStyle.Hyper, Length = 4.6f, Width = 2.06f, Clearance = 0.1f, BodyHeight = 0.34f, CabinLength = 1.6f, CabinHeight = 0.35f, CabinZ = 0f,
            WheelRadius = 0.35f, WheelWidth = 0.32f, Body = Colour.Hex("#E8ECF2"), Trim = Colour.Hex("#FFC629"), Rim = Black,
            Steering = new(0.16f, 0.04f, Colour.Hex("#2B2B2B"), Colour.Hex("#FFC629"), 2, Yoke: true) },
    };

    /// <summary>
    /// Numbers start at 1 and the table at 0, so 1 gives the Compact and 11 the Hyper. Nothing is
    /// clamped: 0 or 12 throws.
    /// </summary>
    public static TaxiShape Of(int carNumber) => All[carNumber - 1];
}
