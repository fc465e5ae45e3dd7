using System.Numerics;
using TaxiShift.Engine.Objects;

namespace TaxiShift.Engine.Rendering;

/// <summary>The scene's sun: a direction, its colour and the ambient light.</summary>
public sealed class DirectionalLight : Component
{
    public Vector3 Direction { get; set; } = Vector3.Normalize(new Vector3(-0.4f, -1f, -0.3f));
    public Colour Colour { get; set; } = new(255, 250, 235);
    public float Ambient { get; set; } = 0.45f;

    /// <summary>The colour of the ambient share: the sky's light on shaded sides.</summary>
    public Colour AmbientColour { get; set; } = Colour.White;
}
