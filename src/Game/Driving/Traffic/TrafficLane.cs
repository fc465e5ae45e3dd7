using System.Numerics;

namespace TaxiShift.Game.Driving.Traffic;

/// <summary>
/// One way along one street stretch, in its right-hand lane: from the stop line after one junction to the
/// stop line before the next, with the lanes a car may turn into there.
/// </summary>
public sealed class TrafficLane
{
    public TrafficLane(int from, int to, Vector2 start, Vector2 end)
    {
        From = from;
        To = to;
        Start = start;
        End = end;
        Length = Vector2.Distance(start, end);
        Direction = Length > 0.01f ? (end - start) / Length : Vector2.UnitY;
        Right = new Vector2(Direction.Y, -Direction.X);
    }

    /// <summary>The junction the lane leaves and the one it leads to.</summary>
    public int From { get; }
    public int To { get; }
    public Vector2 Start { get; }
    public Vector2 End { get; }
    public Vector2 Direction { get; }
    public Vector2 Right { get; }
    public float Length { get; }

    /// <summary>The lanes leaving the junction this one leads to.</summary>
    public List<TrafficLane> Exits { get; } = new();

    /// <summary>The same stretch the other way.</summary>
    public TrafficLane? Reverse { get; set; }

    /// <summary>Runs past one of the level's stopping zones: cars keep off it and go round.</summary>
    public bool Closed { get; set; }

    public Vector2 At(float along) => Start + Direction * along;
}
