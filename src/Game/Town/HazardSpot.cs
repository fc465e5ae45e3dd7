namespace TaxiShift.Game.Town;

/// <summary>Where a drum or barrier stands; touching one with the taxi ends the level.</summary>
public sealed record HazardSpot(HazardKind Kind, GroundPose Pose)
{
    public const float DrumRadius = 0.45f;
    public const float DrumHeight = 1.1f;
    public const float BarrierLength = 2.4f;
    public const float BarrierDepth = 0.5f;
    public const float BarrierHeight = 1.1f;
}
