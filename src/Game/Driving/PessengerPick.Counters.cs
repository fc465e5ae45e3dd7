using TaxiShift.Engine.Sequences;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Game.Driving;

// The level-complete panel's four amounts, counting up one after another with the counting sound.
public sealed partial class PessengerPick
{
    /// <summary>A counter jumps to its amount after this many seconds.</summary>
    public const float CounterLimit = 2f;

    public IEnumerator<Wait> DigitSequence(float waitBtwAnim)
    {
        if (levelComplete_pnl is not { ActiveInHierarchy: true }) yield break;
        countSound?.SetActive(true);
        Run(DigitAnimt(0.0001f, rewardBonusMoney, reward_BonusText));
        yield return Wait.Seconds(waitBtwAnim);
        countSound?.SetActive(true);
        Run(DigitAnimt(0.0001f, timeBonusMoney, timeBonusMoney_Text));
        yield return Wait.Seconds(waitBtwAnim);
        countSound?.SetActive(true);
        Run(DigitAnimt(0.0001f, moodBonusMoney, moodbonusMoney_Text));
        yield return Wait.Seconds(waitBtwAnim);
        countSound?.SetActive(true);
        Run(DigitAnimt(0.0001f, totalBonusMoney, totalBonusMoney_Text));
    }

    /// <summary>One amount: +5 a frame, cut to the amount after 2 s or on overshooting.</summary>
    public IEnumerator<Wait> DigitAnimt(float wait, int RewardAmount, UiLabel? AmountText)
    {
        Amount = 0;
        float elapsed = 0;
        while (Amount != RewardAmount)
        {
            elapsed += Time.DeltaTime;
            Amount += 5;
            if (elapsed > CounterLimit || Amount > RewardAmount)
            {
                countSound?.SetActive(false);
                Amount = RewardAmount;
            }
            if (AmountText != null) AmountText.Text = Amount.ToString();
            yield return Wait.Seconds(wait);
        }
    }
}
