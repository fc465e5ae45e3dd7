using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Engine.Ui;

/// <summary>A coloured or textured box; bars and rings show a fill amount that is always within 0 to 1.</summary>
public sealed class UiImage : Component
{
    private float fill = 1f;

    public Colour Colour { get; set; } = Colour.White;
    public Texture? Texture { get; set; }
    public FillMethod Fill { get; set; } = FillMethod.None;

    /// <summary>Setting clamps to 0..1: bars and rings rely on it.</summary>
    public float FillAmount
    {
        get => fill;
        set => fill = MathUtil.Clamp01(value);
    }

    public float CornerRadius { get; set; }
    public Colour Border { get; set; } = Colour.Clear;
    public float BorderWidth { get; set; }

    /// <summary>A simple drawn shape instead of a plain box (icons made in code).</summary>
    public UiShape Shape { get; set; } = UiShape.Box;
}
