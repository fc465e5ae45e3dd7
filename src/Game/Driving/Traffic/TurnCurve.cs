using System.Numerics;

namespace TaxiShift.Game.Driving.Traffic;

/// <summary>The smooth way across a junction from the end of one lane to the start of the next (a cubic curve).</summary>
public readonly struct TurnCurve
{
    private const int Samples = 8;
    private readonly Vector2 p0, p1, p2, p3;

    public TurnCurve(TrafficLane from, TrafficLane to)
    {
        p0 = from.End;
        p3 = to.Start;
        float gap = Vector2.Distance(p0, p3);
        // Turning back at a dead end: swing out ahead before coming round; otherwise the handles follow the corner.
        float reach = Vector2.Dot(from.Direction, to.Direction) < -0.9f ? 6f : MathF.Max(0.5f, gap * 0.45f);
        p1 = p0 + from.Direction * reach;
        p2 = p3 - to.Direction * reach;
        float length = 0;
        var last = p0;
        for (int i = 1; i <= Samples; i++)
        {
            var p = At((float)i / Samples);
            length += Vector2.Distance(last, p);
            last = p;
        }
        Length = length;
    }

    public float Length { get; }

    public Vector2 At(float t)
    {
        float u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    public Vector2 Tangent(float t)
    {
        float u = 1 - t;
        var d = 3 * u * u * (p1 - p0) + 6 * u * t * (p2 - p1) + 3 * t * t * (p3 - p2);
        return d.LengthSquared() > 1e-6f ? Vector2.Normalize(d) : Vector2.Normalize(p3 - p0 + new Vector2(0, 1e-5f));
    }
}
