using System.Numerics;
using TaxiShift.Engine.Objects;

namespace TaxiShift.Game.Driving.Traffic;

/// <summary>
/// One of the town's other cars: where it is on its lane or in its turn across a junction, and how fast it
/// goes. The town's traffic moves every car in one pass; this only carries one car's state. It sits on the
/// car's solid box ("Traffic"), which follows the car only while the taxi is near enough to touch it (a
/// moved box costs the physics a search of the town); the looks (<see cref="look"/>) always follow.
/// </summary>
public sealed class TrafficCar : Component
{
    /// <summary>The car's length and width, m (its solid box).</summary>
    public const float Length = 4.2f, Width = 1.8f;

    private const float ParkedAway = 10000f;

    /// <summary>Its place in the traffic pool: the tie-break when two cars wait for each other.</summary>
    public int index;

    /// <summary>The car's model, moved every step.</summary>
    public SceneObject? look;

    /// <summary>Whether the solid box follows the car; off, it waits out of town.</summary>
    public bool Solid { get; private set; } = true;

    public bool Driving { get; private set; }
    public TrafficLane? Lane { get; private set; }
    public TrafficLane? Next { get; private set; }
    public bool Turning { get; private set; }
    public float Along { get; private set; }
    public float Speed { get; set; }

    /// <summary>The speed it last chose to make for, m/s.</summary>
    public float Target { get; set; }

    /// <summary>Seconds it has stood for the taxi in its way.</summary>
    public float WaitedForTaxi { get; set; }

    /// <summary>Its own easy speed on a clear street, m/s.</summary>
    public float Cruise { get; set; }

    public Vector2 Position { get; private set; }
    public Vector2 Heading { get; private set; } = Vector2.UnitY;
    public Vector2 Velocity => Heading * Speed;

    /// <summary>Metres to the stop line at the end of its lane (0 in a turn).</summary>
    public float ToStopLine => Turning || Lane == null ? 0 : Lane.Length - Along;

    private TurnCurve turn;

    /// <summary>Puts the car on a lane, the given distance along it, with the turn it will take at its end.</summary>
    public void Start(TrafficLane lane, float along, TrafficLane next, float speed)
    {
        Driving = true;
        Lane = lane;
        Next = next;
        Turning = false;
        Along = along;
        Speed = speed;
        Target = speed;
        WaitedForTaxi = 0;
        Place();
    }

    /// <summary>Takes the car off the streets; the pool keeps it for the next one.</summary>
    public void Stop()
    {
        Driving = false;
        Speed = 0;
        MakeSolid(false);
    }

    /// <summary>Brings the solid box to the car, or sends it out of town.</summary>
    public void MakeSolid(bool solid)
    {
        if (solid == Solid) return;
        Solid = solid;
        if (solid) Place();
        else Object.Position = new Vector3(ParkedAway + index * 10f, 0, ParkedAway);
    }

    /// <summary>Moves the car on by a distance; <paramref name="chooseNext"/> picks the turn after a new lane.</summary>
    public void Advance(float distance, Func<TrafficLane, TrafficLane> chooseNext)
    {
        if (Lane == null || Next == null) return;
        Along += distance;
        if (!Turning && Along >= Lane.Length)
        {
            Along -= Lane.Length;
            Turning = true;
            turn = new TurnCurve(Lane, Next);
        }
        if (Turning && Along >= turn.Length)
        {
            Along -= turn.Length;
            Turning = false;
            Lane = Next;
            Next = chooseNext(Lane);
        }
        Place();
    }

    /// <summary>The junction the car is turning at or coming up to.</summary>
    public int Junction => Lane?.To ?? -1;

    /// <summary>How sharply the car turns at the coming junction: 1 straight on, 0 a right angle, −1 back.</summary>
    public float TurnStraightness => Lane == null || Next == null ? 1 : Vector2.Dot(Lane.Direction, Next.Direction);

    private void Place()
    {
        if (Lane == null) return;
        if (Turning)
        {
            float t = turn.Length > 0.01f ? Math.Clamp(Along / turn.Length, 0, 1) : 1;
            Position = turn.At(t);
            Heading = turn.Tangent(t);
        }
        else
        {
            Position = Lane.At(Along);
            Heading = Lane.Direction;
        }
        var at = new Vector3(Position.X, 0, Position.Y);
        var turned = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(Heading.X, Heading.Y));
        if (look != null)
        {
            look.Position = at;
            look.Rotation = turned;
        }
        if (!Solid) return;
        Object.Position = at;
        Object.Rotation = turned;
    }
}
