/*
 * Blinks that reach their last step call SleepStarted, which picks one way to wake the driver.
 * Each way puts energy back and clears the darkness through WakeEyes, so later blinks of the same
 * sleep stop at the darkness check.
 */
using TaxiShift.Engine.Sequences;

namespace TaxiShift.Game.Driving;

// Falling asleep and the three ways of waking: a bump, the passenger, or on his own.
public sealed partial class SleepManagerScript
{
    /// <summary>Called five seconds after each sleepy frame; acts only once the eyes are closed.</summary>
    public void SleepStarted()
    {
        if (Darkness < 0.99f || getPassengerPickScript == null || Resting) return;
        var pick = getPassengerPickScript;
        if (pick.wakeUpWithHit && !pick.passengerMove)
        {
            Device.Vibrate();
            // By default this gives 0.15, still under blinkStartTime (0.3), so the blinking goes
            // on.
            if (energyTimeBar != null) energyTimeBar.FillAmount = totalEnergy * 15 / 100;
            WakeEyes();
            pick.wakeUpWithHit = false;
        }
        else if (pick.passengerMove)
        {
            Run(WakeUpByPassenger());
        }
        else if (!doNotRepeat)
        {
            Run(WakeUpAlone());
            doNotRepeat = true;
        }
    }

    private IEnumerator<Wait> WakeUpByPassenger()
    {
        bool female = getPassengerPickScript?.isFemaleCharacter ?? false;
        var portrait = female ? femalePicture : malePicture;
        (female ? malePicture : femalePicture)?.SetActive(false);
        portrait?.SetActive(true);
        wakeUp_Pnl?.SetActive(true);
        Device.Vibrate();
        // Starts from the blink threshold, by default 0.3 + 0.15 = 0.45, so the blinking stops
        // until the bar drains back to 0.3.
        if (energyTimeBar != null) energyTimeBar.FillAmount = blinkStartTime + totalEnergy * 15 / 100;
        WakeEyes();
        yield return Wait.Seconds(2);
        wakeUp_Pnl?.SetActive(false);
        portrait?.SetActive(false);
    }

    private IEnumerator<Wait> WakeUpAlone()
    {
        Device.Vibrate();
        if (energyTimeBar != null) energyTimeBar.FillAmount += 0.25f;
        WakeEyes();
        yield return Wait.Seconds(3);
        // Until this runs, SleepStarted cannot start another lone waking.
        doNotRepeat = false;
    }

    private void WakeEyes()
    {
        if (vignetteScript != null) vignetteScript.Intensity = 0;
        // While set, lerpStop also holds the shot bar's drain and keeps blinks from darkening.
        lerpStop = false;
    }
}
