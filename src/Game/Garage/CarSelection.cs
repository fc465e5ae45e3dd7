using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Sequences;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Ads;

namespace TaxiShift.Game.Garage;

/// <summary>
/// The garage: browse the eleven taxis, buy locked ones, confirm the one to drive, buy energy drinks
/// and watch a video for money. Money and drinks changes are added to the stored value as it reads at
/// that moment, so a change made elsewhere is never written over.
/// </summary>
public sealed partial class CarSelection : Component, IVideoMoneyReward
{
    public const int VideoReward = 500;

    public SceneObject? firstCar, secondCar, thirdCar, fourthCar, fifthCar, sixthCar,
        seventhCar, eightCar, ninthCar, tenthCar, eleventhCar;

    public SceneObject? selectButton;
    public UiLabel? TotalMoneyText, totalEnergyDrinksText, carName, powerCar, weightCar, torqueCar;
    public SceneObject? Videopnl, InsufMoneyPnl, addEnergyDrinkPnl;

    /// <summary>The video offer's "not ready yet" line, shown for a while when WATCH finds no video to show.</summary>
    public SceneObject? videoNotReady;

    public const float NotReadySeconds = 3f;

    private int notReadyPresses;
    public IRewardedVideo? VideoAdService;

    /// <summary>Price of one energy drink.</summary>
    public int energyDrinkValue;

    public int TotalMoney, totalEnergyDrinks, carSelected, carSelect, rewardCarUnlocked;

    protected override void Created()
    {
        TotalMoney = Store.GetInt(StoredKeys.TotalMoneySaved);
        totalEnergyDrinks = Store.GetInt(StoredKeys.EnergyDrinksSaved);
        rewardCarUnlocked = Store.GetInt(StoredKeys.RewardCarUnlocked, 0);
        VideoAdService ??= FindComponent<IRewardedVideo>();
    }

    protected override void BeforeFirstFrame()
    {
        SetPricesFromCatalogue();
        for (int car = 2; car <= CarCatalogue.Count; car++)
        {
            var label = PriceLabelOf(car);
            if (label == null) continue;
            label.Text = "$" + PriceOf(car);
            label.Object.SetActive(false);
        }
        ShowMoney();
        // Adding nothing makes both keys exist after the first visit without undoing anyone's change.
        TotalMoney = Store.AddInt("TotalMoneySaved", 0);
        totalEnergyDrinks = Store.AddInt("EnergyDrinksSaved", 0);
        ShowDrinks();
        ShowModel(1);
        InsufMoneyPnl?.SetActive(false);
        for (int car = 2; car <= CarCatalogue.Count; car++) BuyButtonOf(car)?.SetActive(false);
        Videopnl?.SetActive(false);
        WriteLabels(1);

        carSelected = carSelect = rewardCarUnlocked == 0 ? 1 : rewardCarUnlocked;
        if (rewardCarUnlocked == 0) return;
        Store.SetInt(StoredKeys.RewardCarUnlocked, 0);
        if (rewardCarUnlocked < 2 || rewardCarUnlocked > CarCatalogue.Count) return;
        ShowModel(rewardCarUnlocked);
        // The won car's own name and figures, not car 1's, under its model.
        WriteLabels(rewardCarUnlocked);
    }

    /// <summary>The names <see cref="SelectCar"/> steps by.</summary>
    public const string Next = "Next", Previous = "Previous";

    /// <summary>"Next", "Previous", or any other name to show the car on show again.</summary>
    public void SelectCar(string name)
    {
        if (name == Next) carSelected = carSelected >= CarCatalogue.Count ? 1 : carSelected + 1;
        else if (name == Previous) carSelected = carSelected < 2 ? CarCatalogue.Count : carSelected - 1;
        if (carSelected < 1 || carSelected > CarCatalogue.Count) return;

        WriteLabels(carSelected);
        for (int car = 2; car <= CarCatalogue.Count; car++)
        {
            if (car == carSelected) continue;
            BuyButtonOf(car)?.SetActive(false);
            PriceLabelOf(car)?.Object.SetActive(false);
        }

        bool owned = carSelected == 1 || Store.GetInt(StoredKeys.CarUnlock(carSelected - 1)) == 1;
        BuyButtonOf(carSelected)?.SetActive(!owned);
        PriceLabelOf(carSelected)?.Object.SetActive(!owned);
        selectButton?.SetActive(owned);
        if (owned) carSelect = carSelected;
        ShowModel(carSelected);
    }

    /// <summary>Confirms the current car for the driving scene.</summary>
    public void CarSelected() => Store.SetInt(StoredKeys.CarNo, carSelect);

    private void BuyCar(int car)
    {
        int price = PriceOf(car);
        if (TotalMoney < price)
        {
            Run(InsuffWait());
            return;
        }
        BuyButtonOf(car)?.SetActive(false);
        Store.SetInt(StoredKeys.CarUnlock(car - 1), 1);
        TotalMoney = Store.AddInt("TotalMoneySaved", -price);
        selectButton?.SetActive(true);
        ShowMoney();
    }

    public void AddEnergyDrinks()
    {
        addEnergyDrinkPnl?.SetActive(false);
        if (TotalMoney < energyDrinkValue)
        {
            Run(InsuffWait());
            return;
        }
        TotalMoney = Store.AddInt("TotalMoneySaved", -energyDrinkValue);
        totalEnergyDrinks = Store.AddInt("EnergyDrinksSaved", 1);
        ShowMoney();
        ShowDrinks();
    }

    public void CancelEnergyDrinkPnl()
    {
        addEnergyDrinkPnl?.SetActive(false);
        Time.TimeScale = 1;
    }

    /// <summary>Offers the video for money; the game stops behind the offer.</summary>
    public void Moneyadd()
    {
        Videopnl?.SetActive(true);
        Time.TimeScale = 0;
    }

    public void Cancel()
    {
        Videopnl?.SetActive(false);
        videoNotReady?.SetActive(false);
        Time.TimeScale = 1;
    }

    public void MoneyAdd()
    {
        // The service may have come up after the garage opened.
        VideoAdService ??= FindComponent<IRewardedVideo>();
        if (VideoAdService == null) Log.Warning("no video ad service in the garage");
        if (VideoAdService is { RewardedVideoReady: true }) VideoAdService.ShowRewardedVideo();
        else Run(NotReadyWait());
    }

    // Real time: the offer has stopped the game's. The offer stays, so NO THANKS (or back) still leads out.
    // Each press keeps the line up for its full time.
    private IEnumerator<Wait> NotReadyWait()
    {
        int mine = ++notReadyPresses;
        videoNotReady?.SetActive(true);
        yield return Wait.RealSeconds(NotReadySeconds);
        if (mine == notReadyPresses) videoNotReady?.SetActive(false);
    }

    /// <summary>The video was watched to the end: pay for it.</summary>
    public void Addmoney()
    {
        Videopnl?.SetActive(false);
        Time.TimeScale = 1;
        TotalMoney = Store.AddInt("TotalMoneySaved", VideoReward);
        ShowMoney();
    }

    public IEnumerator<Wait> InsuffWait()
    {
        InsufMoneyPnl?.SetActive(true);
        yield return Wait.Seconds(2);
        InsufMoneyPnl?.SetActive(false);
    }

    private void WriteLabels(int car)
    {
        var info = CarCatalogue.Get(car);
        if (carName != null) carName.Text = info.Name;
        if (powerCar != null) powerCar.Text = info.PowerLabel;
        if (weightCar != null) weightCar.Text = info.WeightLabel;
        if (torqueCar != null) torqueCar.Text = info.TorqueLabel;
    }

    private void ShowModel(int car)
    {
        var models = Models();
        for (int i = 0; i < models.Length; i++) models[i]?.SetActive(i == car - 1);
    }

    private void ShowMoney()
    {
        if (TotalMoneyText != null) TotalMoneyText.Text = " $" + TotalMoney;
    }

    private void ShowDrinks()
    {
        if (totalEnergyDrinksText != null) totalEnergyDrinksText.Text = totalEnergyDrinks.ToString();
    }
}
