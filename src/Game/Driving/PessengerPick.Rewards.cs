using TaxiShift.Engine.Sequences;

namespace TaxiShift.Game.Driving;

// The level's end by success: stop the car, pay and store the reward, an ad, then the level-complete panel.
public sealed partial class PessengerPick
{
    public const int FixedReward = 300;

    /// <summary>Time-bonus brackets by fuel left as a share of the starting fuel; later brackets win on a shared bound.</summary>
    private static readonly (float From, float To, int Bonus, bool Drink)[] TimeBrackets =
    {
        (0, 10, 300, false),
        (10, 20, 400, false),
        (20, 30, 500, false),
        (30, 50, 600, true),
        (50, 70, 700, true),
        (70, 80, 800, true),
        (80, 100, 900, true),
    };

    /// <summary>Called when the taxi has been parked: true starts the level-complete sequence.</summary>
    public bool IsLevelComplete(bool isLevelCompleted)
    {
        if (isLevelCompleted) Run(WaitAddShow());
        return false;
    }

    public IEnumerator<Wait> WaitAddShow()
    {
        if (adCallOneTime) yield break;
        levelCompleteStarted = true;
        SoundManager(false);
        if (musicSound != null) musicSound.Volume = 0.2f;
        rewardBonusMoney = FixedReward;
        RewardMoneyAddFromTime();
        TotalMoneyfunction();
        // Stored with the reward, in the same save: a game closed during the waits keeps both or neither.
        Store.SetInt(StoredKeys.SavedLevel(levelSelected), 1);
        adLoading_Pnl?.SetActive(true);

        yield return Wait.Seconds(2);
        // The wait is over once the ad is up: the ad stops the game, so a panel left on would greet the player after it.
        adLoading_Pnl?.SetActive(false);
        ShowLevelEndAd();

        yield return Wait.Seconds(1);
        levelComplete_pnl?.SetActive(true);
        Run(DigitSequence(2.1f));
        dropNoti_Pnl?.SetActive(false);
        passengerMoodText_Pnl?.SetActive(false);
        pessengerKiller_Pnl?.SetActive(false);

        yield return Wait.Seconds(1.3);
    }

    public void RewardMoneyAddFromTime()
    {
        float fuel = gettingCarControllerScript?.CurrentFuel ?? 0;
        // More fuel than at the start (after a refill) must not pay less than a full tank.
        if (fuel > StartTime) fuel = StartTime;
        foreach (var (from, to, bonus, drink) in TimeBrackets)
        {
            if (fuel < Percentage(StartTime, from) || fuel > Percentage(StartTime, to)) continue;
            timeBonusMoney = bonus;
            if (!drink) continue;
            energyDrinks = 1;
            freeEnergyDrink?.SetActive(true);
        }
    }

    public float Percentage(float totalTime, float percentage) => totalTime * percentage / 100;

    /// <summary>Adds up the reward and stores drinks, then money, onto the values stored right now.</summary>
    public void TotalMoneyfunction()
    {
        totalBonusMoney = rewardBonusMoney + timeBonusMoney + moodBonusMoney;
        totalEnergyDrinks = Store.AddInt("EnergyDrinksSaved", energyDrinks);
        // The drink button's count shows the won drink at once.
        sleepManager?.RefreshDrinkCount();
        totalBonusMoneySaved = Store.AddInt("TotalMoneySaved", totalBonusMoney);
    }
}
