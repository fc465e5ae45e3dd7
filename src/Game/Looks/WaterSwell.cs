using System.Numerics;
using TaxiShift.Engine.Objects;

namespace TaxiShift.Game.Looks;

/// <summary>
/// Rocks the harbour's ripple marks slowly to and fro over the still water, so the surface moves.
/// One pose change a frame: the marks are one merged mesh.
/// </summary>
public sealed class WaterSwell : Component
{
    /// <summary>How far the marks sway each way, metres.</summary>
    public const float Reach = 1.2f;

    /// <summary>Seconds for one sway; a second set runs out of step at another pace.</summary>
    public float period = 7f;

    protected override void EveryFrame()
    {
        float phase = Time.Now * MathF.Tau / period;
        Object.LocalPosition = new Vector3(MathF.Sin(phase) * Reach, 0, MathF.Sin(phase * 0.63f + 1f) * Reach * 0.7f);
    }
}
