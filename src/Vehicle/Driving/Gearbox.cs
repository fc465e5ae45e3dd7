namespace TaxiShift.Vehicle.Driving;

/// <summary>
/// Picks the gear from road speed and turns speed into engine revs, so the engine note climbs through
/// each gear and drops at the change. Gear 0 is neutral, −1 reverse.
/// </summary>
public sealed class Gearbox
{
    private const float ShiftUp = 0.92f, ShiftDown = 0.55f;
    private const float RevRate = 9000f;

    public int Gear { get; private set; }
    public float Rpm { get; private set; }

    /// <summary>Moves gear and revs on by one step; forwardSpeed in m/s (negative backwards).</summary>
    public void Step(CarTuning tuning, float forwardSpeed, float throttle, bool engineRunning, float dt)
    {
        if (!engineRunning)
        {
            Gear = 0;
            Rpm = MoveTowards(Rpm, 0, RevRate * dt);
            return;
        }
        float speed = MathF.Abs(forwardSpeed);
        float wanted;
        if (forwardSpeed < -0.2f)
        {
            Gear = -1;
            wanted = tuning.IdleRpm + (tuning.RedlineRpm - tuning.IdleRpm) * MathF.Min(1, speed / tuning.ReverseSpeed) * 0.7f;
        }
        else if (speed < 0.3f)
        {
            Gear = throttle > 0 ? 1 : 0;
            wanted = tuning.IdleRpm + throttle * (tuning.RedlineRpm - tuning.IdleRpm) * 0.45f;
        }
        else
        {
            if (Gear < 1) Gear = 1;
            while (Gear < tuning.Gears && RevsIn(tuning, Gear, speed) > tuning.RedlineRpm * ShiftUp) Gear++;
            while (Gear > 1 && RevsIn(tuning, Gear - 1, speed) < tuning.RedlineRpm * ShiftDown) Gear--;
            wanted = MathF.Max(tuning.IdleRpm, RevsIn(tuning, Gear, speed));
        }
        Rpm = MoveTowards(Rpm, wanted, RevRate * dt);
    }

    // Each gear tops out at an even share of the car's top speed, with a little headroom in the last.
    private static float RevsIn(CarTuning tuning, int gear, float speed) =>
        tuning.RedlineRpm * speed / (tuning.TopSpeed * 1.05f * gear / tuning.Gears);

    private static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;
}
