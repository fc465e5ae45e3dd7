using TaxiShift.Engine.Objects;

namespace TaxiShift.Engine.Rendering;

/// <summary>A full-screen vignette on a camera: intensity 0 leaves the view clear, 1 closes it.</summary>
public sealed class EdgeDarkening : Component
{
    private float intensity;

    public float Intensity
    {
        get => intensity;
        set => intensity = MathUtil.Clamp01(value);
    }
}
