using TaxiShift.Engine.Objects;

namespace TaxiShift.Engine.Rendering;

public enum Projection { Perspective, Orthographic }

/// <summary>A camera: draws the scene from its object's pose to the screen or into a render target.</summary>
public sealed class ViewCamera : Component
{
    public Projection Projection { get; set; } = Projection.Perspective;

    /// <summary>Vertical field of view in degrees (perspective).</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>
    /// Half the view's height in world units (orthographic). A negative size shows |size| with the
    /// picture turned half round (both axes mirrored), the way the town maps are set up.
    /// </summary>
    public float OrthographicSize { get; set; } = 50f;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 1500f;

    /// <summary>Null draws to the screen; otherwise into this render target.</summary>
    public Texture? Target { get; set; }

    /// <summary>
    /// For a camera drawing into a render target: at most this many redraws a second, 0 for every frame.
    /// A small map beside the street view need not be redrawn as often as the street.
    /// </summary>
    public float MaxRedrawsPerSecond { get; set; }

    /// <summary>Cameras draw in ascending order; a later one draws over an earlier one.</summary>
    public int Order { get; set; }

    public Colour Background { get; set; } = new(135, 190, 235);

    /// <summary>Draws the scene's sky and fog (<see cref="Atmosphere"/>) instead of a plain background.</summary>
    public bool DrawsSky { get; set; }

    /// <summary>Sun shadows are fitted to this camera's view (at the qualities that draw them).</summary>
    public bool Shadows { get; set; }

    /// <summary>
    /// Half the side of the ground square the sun's shadows cover, metres, centred a little ahead of the
    /// camera: a street needs tens of metres, a showroom a few (and gets sharper shadows for it).
    /// </summary>
    public float ShadowReach { get; set; } = 50f;

    /// <summary>Bit n set: objects on layer n are drawn.</summary>
    public int LayerMask { get; set; } = 1;

    protected internal override void Enabled() => Runtime.Cameras.Add(this);
    protected internal override void Disabled() => Runtime.Cameras.Remove(this);
}
