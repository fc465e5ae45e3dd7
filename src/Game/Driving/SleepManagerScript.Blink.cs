using System.Collections;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Sequences;

namespace TaxiShift.Game.Driving;

// The blink: a new instance every frame; together they swing the edge darkness between 0.6 and 0.8 while
// the driver is sleepy and close it to 1 when the energy is gone. An awake frame only drains the bars and
// starts nothing; a sleepy frame's instance is a kept one that has ended, so blinking makes no garbage.
public sealed partial class SleepManagerScript
{
    private static readonly IEnumerator<Wait> Awake = ((IEnumerable<Wait>)Array.Empty<Wait>()).GetEnumerator();
    private readonly Stack<BlinkSteps> endedBlinks = new();

    /// <summary>This frame's blink: drains the bars and, while sleepy, starts the frame's instance itself.</summary>
    public IEnumerator<Wait> Blink()
    {
        Energybars();
        float energy = energyTimeBar?.FillAmount ?? 1;
        bool blinks = (energy >= 0.01f && energy <= blinkStartTime) || energyTimeBar is { FillAmount: 0 };
        if (blinks) RunUnheld((endedBlinks.Count > 0 ? endedBlinks.Pop() : new BlinkSteps(this)).From(energy));
        return Awake;
    }

    private void DarkenToward(float goal, float speed)
    {
        if (vignetteScript == null) return;
        float t = MathUtil.Clamp01(Time.DeltaTime * speed);
        vignetteScript.Intensity += (goal - vignetteScript.Intensity) * t;
    }

    /// <summary>One blink's steps, written out by hand so an ended one can be started again.</summary>
    private sealed class BlinkSteps(SleepManagerScript sleep) : IEnumerator<Wait>
    {
        private enum Step { Start, Warned, Swing, Closed }

        private Step next;
        private float energy;

        public Wait Current { get; private set; }
        object IEnumerator.Current => Current;

        public BlinkSteps From(float energyAtStart)
        {
            energy = energyAtStart;
            next = Step.Start;
            return this;
        }

        public bool MoveNext()
        {
            switch (next)
            {
                case Step.Start:
                    if (energy >= 0.01f && energy <= sleep.blinkStartTime)
                    {
                        if (sleep.lerpStop) return WaitThen(1, Step.Swing);
                        sleep.DarkenToward(0.8f, sleep.lerpSpeed);
                        if (sleep.callOneTime)
                        {
                            if (sleep.Darkness >= 0.79f) sleep.lerpStop = true;
                            return WaitThen(1, Step.Swing);
                        }
                        // First time sleepy: the drain waits until the player has read the warning.
                        sleep.blinkStartText_Pnl?.SetActive(true);
                        if (sleep.getCarParkScript != null) sleep.getCarParkScript.energyDrinkStart = false;
                        return WaitThen(1, Step.Warned);
                    }
                    return CloseIfEmpty();
                case Step.Warned:
                    sleep.SwitchDrinkButtonAnimation(true);
                    if (sleep.Darkness >= 0.79f) sleep.lerpStop = true;
                    return WaitThen(1, Step.Swing);
                case Step.Swing:
                    if (sleep.lerpStop)
                    {
                        sleep.DarkenToward(0.6f, sleep.lerpSpeed);
                        if (sleep.Darkness <= 0.61f) sleep.lerpStop = false;
                    }
                    return CloseIfEmpty();
                default:
                    sleep.SleepStarted();
                    return End();
            }
        }

        private bool CloseIfEmpty()
        {
            if (sleep.energyTimeBar is not { FillAmount: 0 }) return End();
            sleep.DarkenToward(1f, 1.5f);
            return WaitThen(5, Step.Closed);
        }

        private bool WaitThen(double seconds, Step then)
        {
            Current = Wait.Seconds(seconds);
            next = then;
            return true;
        }

        private bool End()
        {
            sleep.endedBlinks.Push(this);
            return false;
        }

        public void Reset() => From(energy);

        public void Dispose() { }
    }
}
