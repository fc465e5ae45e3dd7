using System.Numerics;
using TaxiShift.Engine.Objects;

namespace TaxiShift.Game.Driving;

/// <summary>
/// Keeps the taxi's and the target's icons a findable size on the big map whatever its zoom: while the big
/// map is open they grow with the zoom's half-height, and they go back to their minimap size when it closes.
/// </summary>
public sealed class BigMapIconSize : Component
{
    /// <summary>The icons' scale per metre of the big map's half-height.</summary>
    public float scalePerMetre = 1f / 70f;

    public GameUI? map;

    protected override void EveryFrame()
    {
        if (map?.mapUI.bigMapView is not { } view) return;
        Scale(MathF.Max(1, MathF.Abs(view.OrthographicSize) * scalePerMetre));
    }

    protected override void Disabled() => Scale(1);

    private void Scale(float by)
    {
        if (map == null) return;
        var size = Vector3.One * by;
        Resize(map.instPlayerIcon, size);
        Resize(map.instPickIcon, size);
        Resize(map.instDropIcon, size);
        Resize(map.instParkIcon, size);
    }

    private static void Resize(SceneObject? icon, Vector3 size)
    {
        if (icon != null) icon.LocalScale = size;
    }
}
