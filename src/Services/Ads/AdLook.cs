using TaxiShift.Engine.Rendering;

namespace TaxiShift.Services.Ads;

/// <summary>
/// The colours and text sizes the ad screens are drawn in. The game hands in its own style, so the
/// consent form and the house ads look like the rest of the game; the plain look serves tests.
/// </summary>
public sealed record AdLook
{
    public Colour Panel { get; init; } = new(20, 32, 58, 238);
    public Colour Back { get; init; } = new(20, 32, 58);
    public Colour Accent { get; init; } = new(255, 198, 41);
    public Colour OnAccent { get; init; } = new(27, 27, 27);
    public Colour Quiet { get; init; } = new(34, 52, 90);
    public Colour Text { get; init; } = new(255, 248, 231);
    public Colour Muted { get; init; } = new(169, 182, 207);
    public Colour Dim { get; init; } = new(0, 0, 0, 170);
    public float Heading { get; init; } = 36;
    public float Body { get; init; } = 26;
    public float Small { get; init; } = 20;
    public float Corner { get; init; } = 14;
    public float ButtonHeight { get; init; } = 64;
}
