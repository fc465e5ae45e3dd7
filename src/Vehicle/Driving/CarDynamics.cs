using System.Numerics;
using TaxiShift.Engine.Objects;

namespace TaxiShift.Vehicle.Driving;

/// <summary>
/// One step of the taxi's arcade driving on the ground plane: from the car's velocity and heading and the
/// driver's command, the velocity and turning rate for the next step. Speed changes that would carry the
/// car through zero end at exactly zero, so a braking or coasting taxi comes fully to rest.
/// </summary>
public static class CarDynamics
{
    /// <summary>
    /// Rolling resistance and engine braking when the pedals are up, m/s², plus air drag per (m/s)²: enough to
    /// slow the taxi, little enough that it rolls on to a stop box and the brake does the stopping.
    /// </summary>
    private const float CoastDeceleration = 0.8f, CoastDrag = 0.0015f;
    private const float HandbrakeDeceleration = 5f, HandbrakeGrip = 2.5f, HandbrakeTurn = 1.6f;

    /// <summary>Below this speed a command to go the other way means "set off", not "brake".</summary>
    public const float RestSpeed = 0.3f;

    /// <summary>The result of a step: the new velocity (world x/z) and turning rate (rad/s, positive to the right).</summary>
    public readonly record struct Motion(Vector3 Velocity, float TurnRate);

    /// <param name="drive">−1..1: forward pull (positive) or reverse pull (negative), already zero with the engine off.</param>
    /// <param name="brake">0..1 of full braking.</param>
    /// <param name="steer">−1..1 of the steering lock.</param>
    /// <param name="roadGrip">The road's share of the tyres' dry grip: below 1 on a wet road, braking and cornering both give sooner.</param>
    public static Motion Step(CarTuning t, Vector3 velocity, Vector3 forward, float drive, float brake, float steer, bool handbrake, float dt, float roadGrip = 1f)
    {
        var right = new Vector3(forward.Z, 0, -forward.X);
        float along = Vector3.Dot(velocity, forward);
        float side = Vector3.Dot(velocity, right);

        along = Longitudinal(t, along, drive, brake * roadGrip, handbrake, dt);
        side = TowardZero(side, (handbrake ? HandbrakeGrip : t.Grip * roadGrip * 1.5f) * dt);

        float turn = TurnRate(t, along, steer, handbrake, roadGrip);
        var v = forward * along + right * side;
        return new Motion(new Vector3(v.X, 0, v.Z), turn);
    }

    private static float Longitudinal(CarTuning t, float along, float drive, float brake, bool handbrake, float dt)
    {
        float slowing = brake * t.BrakeDeceleration;
        if (handbrake) slowing = MathF.Max(slowing, HandbrakeDeceleration);
        float pull = 0;
        if (drive > 0) pull = drive * t.DriveForce / t.Mass * (1 - Sq(MathF.Max(0, along) / t.TopSpeed));
        else if (drive < 0) pull = drive * 0.6f * t.DriveForce / t.Mass * (1 - Sq(MathF.Min(0, along) / t.ReverseSpeed));
        if (pull == 0 && slowing == 0) slowing = CoastDeceleration + CoastDrag * along * along;

        // Pulling against the motion counts as braking (throttle while rolling back).
        if (pull != 0 && along != 0 && MathF.Sign(pull) != MathF.Sign(along) && MathF.Abs(along) > RestSpeed)
        {
            slowing = MathF.Max(slowing, MathF.Abs(pull));
            pull = 0;
        }
        if (slowing > 0)
        {
            if (pull == 0) return TowardZero(along, slowing * dt);
            along = TowardZero(along, slowing * dt);
        }
        return along + pull * dt;
    }

    /// <summary>The front wheels' full lock in degrees at a speed: wide when parking, narrow on the open road.</summary>
    public static float SteerLock(CarTuning t, float speed) =>
        t.SteerLockSlow + (t.SteerLockFast - t.SteerLockSlow) * MathUtil.Clamp01(speed / 28f);

    private static float TurnRate(CarTuning t, float along, float steer, bool handbrake, float roadGrip)
    {
        float speed = MathF.Abs(along);
        float rate = along * MathF.Tan(MathUtil.Rad(SteerLock(t, speed) * steer)) / t.Wheelbase;
        // Never turn faster than the tyres can carry the car round: this is what keeps it from spinning.
        float limit = t.Grip * roadGrip / MathF.Max(speed, 1f);
        if (handbrake) { rate *= HandbrakeTurn; limit *= HandbrakeTurn; }
        return Math.Clamp(rate, -limit, limit);
    }

    private static float TowardZero(float value, float step) =>
        MathF.Abs(value) <= step ? 0f : value - MathF.Sign(value) * step;

    private static float Sq(float x) => x * x;
}
