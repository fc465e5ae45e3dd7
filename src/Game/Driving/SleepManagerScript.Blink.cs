using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Sequences;

namespace TaxiShift.Game.Driving;

// The blink: a new instance every frame; together they swing the edge darkness between 0.6 and 0.8 while
// the driver is sleepy and close it to 1 when the energy is gone. An awake frame only drains the bars and
// starts nothing.
public sealed partial class SleepManagerScript
{
    private static readonly IEnumerator<Wait> Awake = ((IEnumerable<Wait>)Array.Empty<Wait>()).GetEnumerator();

    public IEnumerator<Wait> Blink()
    {
        Energybars();
        float energy = energyTimeBar?.FillAmount ?? 1;
        bool blinks = (energy >= 0.01f && energy <= blinkStartTime) || energyTimeBar is { FillAmount: 0 };
        return blinks ? Blinking(energy) : Awake;
    }

    private IEnumerator<Wait> Blinking(float energy)
    {
        bool toStep1 = false, toStep2 = false;
        if (energy >= 0.01f && energy <= blinkStartTime)
        {
            if (lerpStop)
            {
                yield return Wait.Seconds(1);
                toStep2 = true;
            }
            else
            {
                DarkenToward(0.8f, lerpSpeed);
                if (callOneTime)
                {
                    if (Darkness >= 0.79f) lerpStop = true;
                    yield return Wait.Seconds(1);
                    toStep2 = true;
                }
                else
                {
                    // First time sleepy: the drain waits until the player has read the warning.
                    blinkStartText_Pnl?.SetActive(true);
                    if (getCarParkScript != null) getCarParkScript.energyDrinkStart = false;
                    yield return Wait.Seconds(1);
                    toStep1 = true;
                }
            }
        }
        if (toStep1)
        {
            SwitchDrinkButtonAnimation(true);
            if (Darkness >= 0.79f) lerpStop = true;
            yield return Wait.Seconds(1);
            toStep2 = true;
        }
        if (toStep2 && lerpStop)
        {
            DarkenToward(0.6f, lerpSpeed);
            if (Darkness <= 0.61f) lerpStop = false;
        }
        if (energyTimeBar is not { FillAmount: 0 }) yield break;
        DarkenToward(1f, 1.5f);
        yield return Wait.Seconds(5);
        SleepStarted();
    }

    private void DarkenToward(float goal, float speed)
    {
        if (vignetteScript == null) return;
        float t = MathUtil.Clamp01(Time.DeltaTime * speed);
        vignetteScript.Intensity += (goal - vignetteScript.Intensity) * t;
    }
}
