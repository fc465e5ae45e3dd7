namespace TaxiShift.Engine.Rendering;

/// <summary>How much the renderer does for looks: a faster picture or a finer one.</summary>
public enum GraphicsQuality
{
    /// <summary>No sun shadows on the streets (a showroom keeps its few metres of them), fewer small effects.</summary>
    Low,

    /// <summary>Hard sun shadows near the camera, all effects.</summary>
    Medium,

    /// <summary>Finer, softened sun shadows over a longer reach.</summary>
    High,
}
