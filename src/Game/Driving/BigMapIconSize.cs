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

    /// <summary>The target icons' share of the taxi's scale: wide discs, so smaller, and the taxi stays on top of them.</summary>
    public float targetShare = 0.6f;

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
        Resize(map.instPlayerIcon, Vector3.One * by);
        var target = Vector3.One * MathF.Max(1, by * targetShare);
        Resize(map.instPickIcon, target);
        Resize(map.instDropIcon, target);
        Resize(map.instParkIcon, target);
    }

    private static void Resize(SceneObject? icon, Vector3 size)
    {
        if (icon != null) icon.LocalScale = size;
    }
}
