namespace TaxiShift.Game.Town;

/// <summary>The cross-section every town street shares, in metres from its centre line.</summary>
public static class StreetProfile
{
    public const float LaneWidth = 3f;
    public const float RoadHalfWidth = 2 * LaneWidth;
    public const float PavementWidth = 3f;
    public const float HalfWidth = RoadHalfWidth + PavementWidth;

    /// <summary>Centre of the lane beside the kerb (right-hand traffic), where taxis stop.</summary>
    public const float KerbLaneOffset = 1.5f * LaneWidth;

    /// <summary>Centre of the lane beside the centre line, where through traffic drives.</summary>
    public const float InnerLaneOffset = 0.5f * LaneWidth;

    public const float AisleHalfWidth = 4f;
}
