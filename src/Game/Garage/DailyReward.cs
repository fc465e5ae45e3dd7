using TaxiShift.Engine.Animation;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Sequences;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Game.Garage;

/// <summary>
/// The seven-day reward calendar: days are claimed in order, one per calendar day (or after the same-day
/// wait); day 7 gives the next car. Only the clock decides when a day opens: the frame-counted countdown
/// just asks it again when it runs out.
/// </summary>
public sealed partial class DailyReward : Component
{
    public const string Claimable = "CLAIM REWARD", Collected = "Collected", NotReady = "Not Ready";

    public UiLabel? timerText;
    public SceneObject? timeTextObject, redDot, buttonAnimation, CollectedSound;
    public SceneObject? rewardPnl, rewardCar_Pnl, rewardMoney_Pnl;

    /// <summary>Car pictures: car k is element k−2.</summary>
    public SceneObject?[] carsImage = new SceneObject?[CarCatalogue.Count - 1];

    public UiLabel? totalMoneyShow_Text, totalEnergyDrinkTextGet;

    /// <summary>The same-day wait after a claim.</summary>
    public int hours = 12, minutes, seconds;

    public int rewardCompletedDay1, totalMoneyShow, totalEnergyDrinksGet;

    protected override void Created() => rewardCompletedDay1 = Store.GetInt(StoredKeys.RewardSelectedSaved);

    protected override void BeforeFirstFrame()
    {
        rewardCar_Pnl?.SetActive(false);
        rewardMoney_Pnl?.SetActive(false);
        totalMoneyShow = Store.GetInt(StoredKeys.TotalMoneySaved);
        ShowMoney();
        CollectedSound?.SetActive(false);
        int opened = Store.GetInt(StoredKeys.RewardPnlOpen);
        if (opened == 0) rewardPnl?.SetActive(true);
        else if (opened == 1) rewardPnl?.SetActive(false);
        totalEnergyDrinksGet = Store.GetInt(StoredKeys.EnergyDrinksSaved);
        ShowDrinks();
        for (int day = 1; day <= 7; day++)
            if (ButtonOf(day) is { } b) b.Interactable = false;

        if (Store.GetText(StoredKeys.Timer) == "") enableButton();
        else
        {
            ShowAttention(false);
            Run(CheckTime());
        }
        foreach (var image in carsImage) image?.SetActive(false);
    }

    protected override void EveryFrame()
    {
        rewardCompletedDay1 = Store.GetInt(StoredKeys.RewardSelectedSaved);
        if (!_timerIsReady || _timerComplete || Store.GetText(StoredKeys.Timer) == "") return;
        double wait = _endTime.TotalSeconds;
        _value = wait > 0 ? _value - (decimal)(Time.DeltaTime / wait) : 0;
        ShowCountdown((double)_value * wait);
        if (_value > 0) return;
        Run(CheckTime());
        _timerComplete = true;
    }

    /// <summary>Makes the next day in order claimable (after day 7 a new cycle starts at day 1).</summary>
    public void enableButton()
    {
        int r = rewardCompletedDay1;
        if (r >= 0 && r <= 6)
            for (int day = 1; day <= 7; day++)
                SetDay(day, day <= r ? Collected : day == r + 1 ? Claimable : NotReady, day == r + 1);
        else if (r == 7)
        {
            Store.SetInt(StoredKeys.RewardSelectedSaved, 0);
            for (int day = 1; day <= 7; day++) SetDay(day, day == 1 ? Claimable : NotReady, day == 1);
        }
        ShowAttention(true);
    }

    /// <summary>Claims "Day1" to "Day7"; other names do nothing.</summary>
    public void selectDay(string name)
    {
        if (!name.StartsWith("Day", StringComparison.Ordinal) || !int.TryParse(name.AsSpan(3), out int day) || day < 1 || day > 7)
            return;
        ShowAttention(false);
        Run(SoundWait());
        SetDay(day, Collected, false);
        Store.SetText(StoredKeys.Timer, StoredKeys.TimerStandby);
        Run(CheckTime());
        GiveReward(day);
        Store.SetInt(StoredKeys.RewardSelectedSaved, day);
    }

    public void RewardPnlOpen()
    {
        rewardPnl?.SetActive(true);
        Run(CheckTime());
    }

    public void RewardPnlClose()
    {
        rewardPnl?.SetActive(false);
        Store.SetInt(StoredKeys.RewardPnlOpen, 1);
    }

    /// <summary>The lowest-numbered car not yet owned, or 3 drinks and 3000 when every car is owned.</summary>
    public void Day7Unlocking()
    {
        for (int j = 1; j <= CarCatalogue.Count - 1; j++)
        {
            int owned = Store.GetInt(StoredKeys.CarUnlock(j));
            if (owned == 1) continue;
            if (owned != 0) return;
            Store.SetInt(StoredKeys.CarUnlock(j), 1);
            Store.SetInt(StoredKeys.RewardCarUnlocked, j + 1);
            rewardCar_Pnl?.SetActive(true);
            for (int i = 0; i < carsImage.Length; i++) carsImage[i]?.SetActive(i == j - 1);
            return;
        }
        AddDrinks(3);
        AddMoney(3000);
        rewardMoney_Pnl?.SetActive(true);
    }

    private void GiveReward(int day)
    {
        switch (day)
        {
            case 1: AddDrinks(1); break;
            case 2: AddMoney(4000); break;
            case 3: AddDrinks(2); break;
            case 4: AddDrinks(3); break;
            case 5: AddMoney(6000); break;
            case 6: AddDrinks(4); break;
            case 7: Day7Unlocking(); break;
        }
    }

    private IEnumerator<Wait> SoundWait()
    {
        CollectedSound?.SetActive(true);
        yield return Wait.Seconds(2);
        CollectedSound?.SetActive(false);
    }

    // The dot and the pulse say a day is waiting; the countdown shows while one is not.
    private void ShowAttention(bool on)
    {
        redDot?.SetActive(on);
        timeTextObject?.SetActive(!on);
        if (buttonAnimation?.Get<PoseAnimator>() is { } animator) animator.IsEnabled = on;
    }

    private void AddDrinks(int count)
    {
        totalEnergyDrinksGet = Store.AddInt("EnergyDrinksSaved", count);
        ShowDrinks();
    }

    private void AddMoney(int amount)
    {
        totalMoneyShow = Store.AddInt("TotalMoneySaved", amount);
        ShowMoney();
    }

    private void ShowMoney()
    {
        if (totalMoneyShow_Text != null) totalMoneyShow_Text.Text = totalMoneyShow + " $";
    }

    private void ShowDrinks()
    {
        if (totalEnergyDrinkTextGet != null) totalEnergyDrinkTextGet.Text = totalEnergyDrinksGet.ToString();
    }
}
