using System.Numerics;
using TaxiShift.Engine.Audio;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Timing;
using TaxiShift.Vehicle.Controls;

namespace TaxiShift.Vehicle.Driving;

/// <summary>
/// Drives the taxi's rigid body from the keys, the gamepad and the on-screen controls (or an autopilot),
/// runs its engine and gears, and burns its fuel. A disabled controller leaves the car to roll to a stop;
/// a kinematic body stays frozen whatever the pedals say.
/// </summary>
public sealed class CarController : Component
{
    /// <summary>Holding the brake at rest this long engages reverse, so a stop is a real stop first.</summary>
    public const float ReverseDelay = 0.35f;
    private const float SteerRate = 3.5f, SteerReturnRate = 5f, IdleDamping = 2f;

    private readonly Gearbox gearbox = new();
    private readonly KeyEasing keys = new();
    private CarTuning tuning = CarTuning.Default;
    private RigidBody? body;
    private float restHold;

    /// <summary>The car's parking component: no fuel burns while it says the level is not in free play.</summary>
    public ILevelPhase? levelCompleted;

    /// <summary>The engine's looping note; its pitch follows the revs.</summary>
    public SoundSource? engineSound;

    public CarTuning Tuning
    {
        get => tuning;
        set
        {
            tuning = value;
            if (body != null) body.Mass = value.Mass;
        }
    }

    /// <summary>A wet road's grip against a dry one's (tyre friction 0.63 against 0.9).</summary>
    public const float WetRoadGrip = 0.7f;

    /// <summary>The road's share of the tyres' dry grip: 1 dry, <see cref="WetRoadGrip"/> in the rain.</summary>
    public float RoadGrip { get; set; } = 1f;

    public float CurrentFuel { get; set; } = 120f;
    public float FuelCapacity { get; set; } = 300f;

    /// <summary>Fuel units burnt per second of game time while driving.</summary>
    public float FuelConsumption { get; set; } = 1f;
    public bool UseFuel { get; set; } = true;

    public bool EngineRunning { get; private set; } = true;

    /// <summary>When set, drives the car instead of the player's keys and controls (tests, demos).</summary>
    public DriveCommand? Autopilot { get; set; }

    /// <summary>The steering as applied (−1..1), eased toward the driver's.</summary>
    public float Steer { get; private set; }
    public float Throttle { get; private set; }

    /// <summary>How hard the brakes (or the handbrake) hold the car this step, 0..1.</summary>
    public float Braking { get; private set; }
    public int Gear => gearbox.Gear;
    public float Rpm => gearbox.Rpm;
    public float SpeedKmh => Kmh.From(body?.Speed ?? 0f);

    /// <summary>Speed along the car's nose, m/s (negative while reversing).</summary>
    public float ForwardSpeed => body == null ? 0f : Vector3.Dot(body.Velocity, Flat(Object.Forward));

    /// <summary>The front wheels' angle now, degrees (positive to the right).</summary>
    public float SteerAngle => Steer * CarDynamics.SteerLock(tuning, MathF.Abs(ForwardSpeed));

    /// <summary>Starts the engine again (after a refill); an empty tank stops it at the next step.</summary>
    public void StartEngine() => EngineRunning = true;

    protected override void Enabled()
    {
        if (body == null) return;
        body.LinearDamping = 0;
        body.AngularDamping = 0;
    }

    protected override void BeforeFirstFrame()
    {
        body = Object.Get<RigidBody>();
        levelCompleted ??= Object.Get<ILevelPhase>();
        engineSound ??= Object.GetInChildren<SoundSource>();
        Tuning = tuning;
        Enabled();
    }

    protected override void Disabled()
    {
        Throttle = 0;
        engineSound?.Stop();
        if (body == null) return;
        body.LinearDamping = IdleDamping;
        body.AngularDamping = IdleDamping;
    }

    protected override void EveryPhysicsStep()
    {
        float dt = FrameTime.FixedStep;
        BurnFuel(dt);
        if (CurrentFuel <= 0) EngineRunning = false;
        if (body == null || body.IsKinematic) return;

        var forward = Flat(Object.Forward);
        float along = Vector3.Dot(body.Velocity, forward);
        var command = Autopilot ?? PlayerCommand(MathF.Abs(along), dt);
        float target = command.Steer;
        Steer = MoveTowards(Steer, target, (MathF.Abs(target) < MathF.Abs(Steer) || target * Steer < 0 ? SteerReturnRate : SteerRate) * dt);

        var (drive, brake) = Pedals(command, along, dt);
        if (!EngineRunning) drive = 0;
        Throttle = MathF.Max(0, drive);
        Braking = command.Handbrake ? 1f : brake;

        var motion = CarDynamics.Step(tuning, body.Velocity, forward, drive, brake, Steer, command.Handbrake, dt, RoadGrip);
        body.Velocity = motion.Velocity;
        body.AngularVelocity = motion.TurnRate;
        gearbox.Step(tuning, Vector3.Dot(motion.Velocity, forward), MathF.Abs(drive), EngineRunning, dt);
    }

    protected override void EveryFrame()
    {
        if (engineSound == null) return;
        if (EngineRunning && !engineSound.IsPlaying) engineSound.Play();
        else if (!EngineRunning && engineSound.IsPlaying) engineSound.Stop();
        engineSound.Pitch = 0.55f + Rpm / 3500f;
        engineSound.Volume = 0.35f + 0.35f * Throttle;
    }

    // Keys and on-screen buttons are all or nothing, so they are eased; a pad, a wheel, a stick or tilt already is gradual.
    private DriveCommand PlayerCommand(float speed, float dt)
    {
        var settings = VehicleSettings.Of(Runtime);
        var touch = settings.TouchCommand;
        var key = DriverKeys.Keys(Input);
        bool touchArrows = settings.MobileMode == MobileControlMode.TouchButtons;
        bool touchPedals = settings.MobileMode != MobileControlMode.Joystick;
        keys.Step(Math.Clamp(key.Steer + (touchArrows ? touch.Steer : 0), -1, 1), key.Brake > 0 || (touchPedals && touch.Brake > 0), speed, dt);
        var eased = new DriveCommand(key.Throttle, keys.Brake, keys.Steer, key.Handbrake);
        var gradual = touch with { Steer = touchArrows ? 0 : touch.Steer, Brake = touchPedals ? 0 : touch.Brake };
        return eased.With(gradual).With(DriverKeys.Pad(Input));
    }

    // The fuel rule: no burn outside free play, never below empty, never above the tank.
    private void BurnFuel(float dt)
    {
        if (!UseFuel || levelCompleted is { levelComplete: true }) return;
        float left = CurrentFuel - FuelConsumption * dt;
        CurrentFuel = left < 0 ? 0 : MathF.Min(left, FuelCapacity);
    }

    // The back pedal brakes while rolling forward and, after a moment at rest, reverses.
    private (float Drive, float Brake) Pedals(DriveCommand c, float along, float dt)
    {
        if (c.Brake > 0 && along > CarDynamics.RestSpeed) { restHold = 0; return (0, c.Brake); }
        if (c.Throttle > 0 && along < -CarDynamics.RestSpeed) { restHold = 0; return (0, c.Throttle); }
        if (c.Brake > 0 && c.Throttle <= 0)
        {
            restHold += dt;
            return along < -CarDynamics.RestSpeed || restHold >= ReverseDelay ? (-c.Brake, 0) : (0, c.Brake);
        }
        restHold = 0;
        return (c.Throttle, c.Brake > 0 ? c.Brake : 0);
    }

    private static Vector3 Flat(Vector3 v)
    {
        var f = new Vector3(v.X, 0, v.Z);
        return f.LengthSquared() > 1e-8f ? Vector3.Normalize(f) : Vector3.UnitZ;
    }

    private static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;
}
