namespace TaxiShift.Vehicle.Driving;

/// <summary>
/// Eases the all-or-nothing controls (the keys and the on-screen arrow and brake buttons) in and out, as a
/// driver's hands and foot would: the wheel turns in quickly when parking and slowly at speed, so a tap is a
/// lane change and a held key a turn, and it comes back to the centre smoothly when let go; the brake bites
/// gently at first and firms up while it is held.
/// </summary>
public sealed class KeyEasing
{
    /// <summary>Turn-in rate (of full lock per second) at a standstill, the rate it falls to at speed, and the speed (m/s) halfway between.</summary>
    public const float ParkingTurnIn = 3f, CruisingTurnIn = 0.3f, TurnInSpeed = 4.5f;

    /// <summary>How fast the wheel comes back to the centre once the key is let go, of full lock per second.</summary>
    public const float ReturnRate = 4f;

    /// <summary>The first touch of the brake, of full braking, and how fast it firms up while held.</summary>
    public const float FirstBrake = 0.3f, BrakeFirmUp = 0.9f;

    public float Steer { get; private set; }
    public float Brake { get; private set; }

    /// <summary>The wheel's turn-in rate at a speed (m/s): it falls with the square of the speed.</summary>
    public static float TurnInRate(float speed) =>
        CruisingTurnIn + (ParkingTurnIn - CruisingTurnIn) / (1 + speed * speed / (TurnInSpeed * TurnInSpeed));

    /// <param name="steerKey">−1, 0 or 1: which way the keys ask to steer.</param>
    /// <param name="brakeKey">Whether a brake key is held.</param>
    /// <param name="speed">The car's speed along its nose, m/s, either way.</param>
    public void Step(float steerKey, bool brakeKey, float speed, float dt)
    {
        bool turningIn = steerKey != 0 && (Steer == 0 || MathF.Sign(steerKey) == MathF.Sign(Steer));
        Steer = turningIn
            ? MoveTowards(Steer, steerKey, TurnInRate(speed) * dt)
            : MoveTowards(Steer, 0, ReturnRate * dt);
        Brake = !brakeKey ? 0 : Brake == 0 ? FirstBrake : MathF.Min(1, Brake + BrakeFirmUp * dt);
    }

    private static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;
}
