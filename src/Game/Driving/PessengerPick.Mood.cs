using TaxiShift.Engine.Physics;
using TaxiShift.Game.Driving.Traffic;
using TaxiShift.Engine.Sequences;
using TaxiShift.Vehicle.Cameras;
using TaxiShift.Vehicle.Controls;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Driving;

// Rough driving: bumps upset the passenger, hazards end the level, the bay's approach zone asks for care.
public sealed partial class PessengerPick
{
    /// <summary>Bumps faster than this (km/h) upset a passenger aboard.</summary>
    public const float MoodBumpSpeed = 3f;

    /// <summary>Any collision faster than this (km/h) wakes a dozing driver.</summary>
    public const float WakeUpBumpSpeed = 1f;

    /// <summary>Hitting a person faster than this (km/h) ends the level.</summary>
    public const float RunOverSpeed = 20f;

    /// <summary>Crashing into another car faster than this (km/h, the two cars' closing speed) ends the level as a barrier does.</summary>
    public const float HeavyCrashSpeed = 30f;

    /// <summary>The mood bonus a level pays while no bump has cost it anything.</summary>
    public const int FullMoodBonus = 400;

    // The bar moves in quarters; the bonus follows its quarters left after a counted bump. Empty keeps the last bonus.
    private static readonly int?[] MoodBonusByQuarters = { null, 300, 350, FullMoodBonus, null };

    private static int? MoodBonusFor(float mood) => MoodBonusByQuarters[Math.Clamp((int)MathF.Round(mood * 4), 0, 4)];

    protected override void Collided(Collision collision)
    {
        float speed = Kmh.From(collision.SpeedBefore);
        if (passengerLeft > 0 && CurrentPassenger()?.Get<PassengerWalk>() is { doorNotRepeat: false } && speed > MoodBumpSpeed)
            Run(PassengerMoodfuction());
        if (speed > WakeUpBumpSpeed && !wakeUpWithHit) wakeUpWithHit = true;
        if (collision.OtherTag == GameTags.DestroyingObjects) GameOver(GameOverCause.Crash);
        if (collision.OtherObject.Get<TrafficCar>() is { } car && Kmh.From(ClosingSpeed(collision, car)) > HeavyCrashSpeed) GameOver(GameOverCause.Crash);
        if (collision.OtherTag == GameTags.Human && speed > RunOverSpeed)
        {
            pessengerKilled = true;
            opsSound?.SetActive(true);
            GameOver(GameOverCause.RunOver);
        }
    }

    // The other car is moved along its lane, not by the physics, so its own speed is taken from it.
    private static float ClosingSpeed(Collision collision, TrafficCar car) =>
        (new System.Numerics.Vector2(collision.RelativeVelocity.X, collision.RelativeVelocity.Z) - car.Velocity).Length();

    public IEnumerator<Wait> PassengerMoodfuction()
    {
        if (!checkIfCarHit) yield break;
        checkIfCarHit = false;
        if (passengerMoodBar != null) passengerMoodBar.FillAmount -= 0.25f;
        var upset = isFemaleCharacter ? carHit_femalePic : carHit_malePic;
        (isFemaleCharacter ? carHit_malePic : carHit_femalePic)?.SetActive(false);
        upset?.SetActive(true);
        passengerMoodText_Pnl?.SetActive(true);
        randomNumberForMood = Random.Next(0, 5);
        var line = randomNumberForMood < passengerMood.Count ? passengerMood[randomNumberForMood] : null;
        line?.SetActive(true);
        Device.Vibrate();
        if (MoodBonusFor(passengerMoodBar?.FillAmount ?? 1) is int bonus) moodBonusMoney = bonus;

        yield return Wait.Seconds(2);
        if (passengerMoodBar is { FillAmount: 0 })
        {
            passengerMoodText_Pnl?.SetActive(false);
            line?.SetActive(false);
            GameOver(GameOverCause.PassengerGaveUp);
            yield return Wait.Seconds(2);
        }
        passengerMoodText_Pnl?.SetActive(false);
        upset?.SetActive(false);
        line?.SetActive(false);
        Run(CheckCarIsHit());
    }

    /// <summary>The passenger calms down 5 s after complaining; until then bumps do not count.</summary>
    public IEnumerator<Wait> CheckCarIsHit()
    {
        yield return Wait.Seconds(5);
        checkIfCarHit = true;
    }

    public IEnumerator<Wait> ParkCollider()
    {
        passengerwalkScript?.dashboard?.SetActive(false);
        // The whole wheel view, so the flag and the next view switch agree with what the player sees.
        getCameraScript?.ShowView(CameraView.Wheel);
        VehicleSettings.Of(Runtime).MobileMode = MobileControlMode.TouchButtons;
        parkCarefullyCallOneTime = true;
        // A quick driver reaches the bay while the park prompt still shows: one line at a time in the box.
        parkText?.SetActive(false);
        parkCarefullyText?.SetActive(true);
        dropNoti_Pnl?.SetActive(true);
        yield return Wait.Seconds(10);
        dropNoti_Pnl?.SetActive(false);
        parkCarefullyText?.SetActive(false);
    }
}
