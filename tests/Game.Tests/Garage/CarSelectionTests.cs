/*
 * Drives the garage scene through its buttons: browsing, buying cars and drinks, confirming a car
 * and earning money from a video. Most tests seed the store before the garage opens, click, and
 * then compare the store with what the screen shows. Some call CarSelection directly where a
 * button is hidden or where the state straight after the call matters. Button and unlock numbers
 * run one behind the car numbers, because car one is owned from the start and has no buy button.
 */
using TaxiShift.Engine.Hosting;
using TaxiShift.Game.Ads;
using TaxiShift.Game.Garage;
using TaxiShift.Game.Scenes;
using TaxiShift.Game.Tests.Ads;

namespace TaxiShift.Game.Tests.Garage;

public class CarSelectionTests
{
    private static CarSelection Selection(HeadlessHost host) => host.Find("CarSelection").Get<CarSelection>()!;

    /// <summary>
    /// Single throws when no car or more than one is active, so each use also checks that exactly
    /// one car stands on the turntable.
    /// </summary>
    private static int ShownCar(HeadlessHost host) =>
        Enumerable.Range(1, 11).Single(n => host.IsActive("Turntable/Car" + n));

    [Fact]
    public void A_first_time_player_sees_car_one_owned_and_no_money()
    {
        var host = GarageGame.OpenGarage();

        Assert.Equal(" $0", host.Label("Canvas/Wallet/Purse/Money/TotalMoneyText"));
        Assert.Equal("0", host.Label("Canvas/Wallet/Purse/Drinks/totalEnergyDrinksText"));
        Assert.Equal(1, ShownCar(host));
        Assert.True(host.IsActive("Canvas/Buy/selectButton"));
        Assert.All(Enumerable.Range(1, 10), n => Assert.False(host.IsActive("Canvas/Buy/BuyButton" + n)));
        // The fallback of -1 tells a missing key from a stored 0, so this shows that the garage
        // wrote both zeros itself.
        Assert.Equal(0, host.Runtime.Store.GetInt("TotalMoneySaved", -1));
        Assert.Equal(0, host.Runtime.Store.GetInt("EnergyDrinksSaved", -1));
    }

    [Theory]
    [InlineData(1, "BUMBLE TAXI", "POWER : 190 HP", "WEIGHT : 165KG", "TORQUE : 280 NM", null)]
    [InlineData(2, "DRIFT TAXI", "POWER : 230 HP", "WEIGHT : 220KG", "TORQUE : 500 NM", "$5000")]
    [InlineData(3, "VICTORIA", "POWER : 245 HP", "WEIGHT : 195KG", "TORQUE : 450 NM", "$10000")]
    [InlineData(4, "PORC TAXI", "POWER : 235 HP", "WEIGHT : 180KG", "TORQUE : 270 NM", "$15000")]
    [InlineData(5, "LIMO TAXI", "POWER : 180 HP", "WEIGHT : 300KG", "TORQUE : 360 NM", "$17000")]
    [InlineData(6, "SPORTY", "POWER : 360 HP", "WEIGHT : 250KG", "TORQUE : 450 NM", "$20000")]
    [InlineData(7, "MCLAR 781", "POWER : 400 HP", "WEIGHT : 210KG", "TORQUE : 470 NM", "$22000")]
    [InlineData(8, "BUGGI 723", "POWER : 400 HP", "WEIGHT : 210KG", "TORQUE : 470 NM", "$25000")]
    [InlineData(9, "BRONS SUV", "POWER : 400 HP", "WEIGHT : 210KG", "TORQUE : 470 NM", "$28000")]
    [InlineData(10, "GT RACER320", "POWER : 400 HP", "WEIGHT : 210KG", "TORQUE : 470 NM", "$30000")]
    [InlineData(11, "VEYRO 350", "POWER : 400 HP", "WEIGHT : 210KG", "TORQUE : 470 NM", "$35000")]
    public void Browsing_shows_each_car_with_its_labels_and_for_a_locked_one_its_price_and_buy_button(
        int car, string name, string power, string weight, string torque, string? price)
    {
        var host = GarageGame.OpenGarage();
        // The garage opens on car one, so car n takes n - 1 clicks and car one takes none.
        for (int i = 1; i < car; i++) host.Click("Canvas/Next");

        Assert.Equal(car, ShownCar(host));
        Assert.Equal(name, host.Label("Canvas/CarInfo/carName"));
        Assert.Equal(power, host.Label("Canvas/CarInfo/powerCar"));
        Assert.Equal(weight, host.Label("Canvas/CarInfo/weightCar"));
        Assert.Equal(torque, host.Label("Canvas/CarInfo/torqueCar"));
        // A null price marks the owned car, which offers the select button instead of a buy
        // button.
        Assert.Equal(price == null, host.IsActive("Canvas/Buy/selectButton"));
        for (int n = 1; n <= 10; n++)
        {
            // Car 5 belongs to button 4. For car one no n matches, so all ten buttons and prices
            // must be hidden.
            bool thisCar = n == car - 1;
            Assert.Equal(thisCar, host.IsActive("Canvas/Buy/BuyButton" + n));
            Assert.Equal(thisCar, host.IsActive($"Canvas/Buy/PlayerCar{n}ValueText"));
        }
        if (price != null) Assert.Equal(price, host.Label($"Canvas/Buy/PlayerCar{car - 1}ValueText"));
    }

    [Fact]
    public void Next_on_car_eleven_wraps_to_car_one_and_previous_on_car_one_to_eleven()
    {
        var host = GarageGame.OpenGarage();

        host.Click("Canvas/Previous");
        Assert.Equal(11, ShownCar(host));
        Assert.Equal("VEYRO 350", host.Label("Canvas/CarInfo/carName"));

        host.Click("Canvas/Next");
        Assert.Equal(1, ShownCar(host));
        Assert.Equal("BUMBLE TAXI", host.Label("Canvas/CarInfo/carName"));
    }

    /// <summary>
    /// 5000 is exactly the price of car two and leaves 0. One dollar less buys nothing, keeps the
    /// 4999 and brings up the notice.
    /// </summary>
    [Theory]
    [InlineData(5000, true, 0)]
    [InlineData(4999, false, 4999)]
    public void Buying_car_two_needs_its_whole_price(int money, bool bought, int moneyAfter)
    {
        var host = GarageGame.OpenGarage(r => r.Store.SetInt("TotalMoneySaved", money));
        host.Click("Canvas/Next");

        host.Click("Canvas/Buy/BuyButton1");

        var store = host.Runtime.Store;
        // CarUnlock1 stands for car two, numbered like its buy button.
        Assert.Equal(bought ? 1 : 0, store.GetInt("CarUnlock1"));
        Assert.Equal(moneyAfter, store.GetInt("TotalMoneySaved"));
        Assert.Equal(" $" + moneyAfter, host.Label("Canvas/Wallet/Purse/Money/TotalMoneyText"));
        Assert.Equal(!bought, host.IsActive("Canvas/InsufMoneyPnl"));
        Assert.Equal(bought, host.IsActive("Canvas/Buy/selectButton"));

        // The notice must close by itself within 2.1 seconds. In the bought case it was never
        // open.
        host.RunSeconds(2.1);
        Assert.False(host.IsActive("Canvas/InsufMoneyPnl"));
    }

    [Fact]
    public void A_bought_car_becomes_current_only_when_shown_again_and_the_scene_shows_it_again_at_once()
    {
        var host = GarageGame.OpenGarage(r => r.Store.SetInt("TotalMoneySaved", 20000));
        var selection = Selection(host);
        host.Click("Canvas/Next");

        // Called directly and not clicked, so the state can be read before the scene goes on.
        selection.BuyCar1();
        Assert.True(host.IsActive("Canvas/Buy/selectButton"));
        // The select button already shows, yet the current car is still car one until car two is
        // shown again.
        Assert.Equal(1, selection.carSelect);

        host.Click("Canvas/Next");
        host.Click("Canvas/Buy/BuyButton2");
        // After a real click on the buy button car three is already current, without browsing away
        // and back. The 20000 covers both purchases, 5000 and 10000.
        Assert.Equal(3, selection.carSelect);
        Assert.False(host.IsActive("Canvas/Buy/PlayerCar2ValueText"));
    }

    [Fact]
    public void Confirming_while_a_locked_car_is_on_show_stores_the_last_owned_car_shown()
    {
        var host = GarageGame.OpenGarage(r =>
        {
            // CarUnlock2 makes car three an owned one, while car two and car four stay locked.
            r.Store.SetInt("CarUnlock2", 1);
            r.Store.SetInt("CarNo", 7);
        });
        // Three clicks pass locked car two and owned car three and stop on locked car four.
        host.Click("Canvas/Next");
        host.Click("Canvas/Next");
        host.Click("Canvas/Next");
        Assert.False(host.IsActive("Canvas/Buy/selectButton"));

        // The select button is hidden on a locked car, so the method is called directly.
        Selection(host).CarSelected();

        // The result is car three, the last owned one passed, and neither car four on show nor the
        // 7 stored before.
        Assert.Equal(3, host.Runtime.Store.GetInt("CarNo"));
    }

    [Fact]
    public void Confirming_stores_the_car_and_leaves_for_the_level_selection_on_the_menu()
    {
        var host = GarageGame.OpenGarage(r => r.Store.SetInt("CarNo", 9));

        host.Click("Canvas/Buy/selectButton");

        // The garage opens on car one even though 9 was stored, so confirming without browsing
        // stores 1.
        Assert.Equal(1, host.Runtime.Store.GetInt("CarNo"));
        Assert.Equal(SceneNames.MainMenu, host.Runtime.Scenes.ActiveName);
        // The menu needs a frame to act on the request and open the level selection.
        host.Step();
        Assert.True(host.IsActive("Canvas/LevelSelection"));
        // The request must be used up, or a later visit to the menu would find it still pending.
        Assert.False(host.Runtime.Shared.State<LevelSelectionRequest>().Pending);
    }

    [Fact]
    public void The_day_seven_reward_car_is_shown_and_current_once()
    {
        // The stored value is the number of the reward car itself, here car 5.
        var host = GarageGame.OpenGarage(r => r.Store.SetInt("RewardCarUnlocked", 5));

        Assert.Equal(5, ShownCar(host));
        Assert.Equal("LIMO TAXI", host.Label("Canvas/CarInfo/carName"));
        // Cleared as soon as the car has been shown, which is what limits the reward display to
        // one visit.
        Assert.Equal(0, host.Runtime.Store.GetInt("RewardCarUnlocked"));
        Selection(host).CarSelected();
        Assert.Equal(5, host.Runtime.Store.GetInt("CarNo"));

        host.Load(SceneNames.Garage);
        host.Step();
        // Car one is on show again although CarNo is now 5, so the stored choice does not decide
        // where the garage opens.
        Assert.Equal(1, ShownCar(host));
    }

    [Fact]
    public void A_money_change_stored_elsewhere_while_the_garage_is_open_is_not_written_over()
    {
        var host = GarageGame.OpenGarage(r => r.Store.SetInt("TotalMoneySaved", 6000));
        // Adds money behind the open garage's back. The purchase must work on the store: 6000 +
        // 1000 - 5000 = 2000, where a balance remembered from the opening would give 1000.
        host.Runtime.Store.AddInt("TotalMoneySaved", 1000);
        host.Click("Canvas/Next");

        host.Click("Canvas/Buy/BuyButton1");

        Assert.Equal(2000, host.Runtime.Store.GetInt("TotalMoneySaved"));
        Assert.Equal(" $2000", host.Label("Canvas/Wallet/Purse/Money/TotalMoneyText"));
    }

    /// <summary>
    /// A drink costs 500: the exact amount leaves 0, while 499 buys nothing and shows the notice.
    /// The dialog closes in both cases.
    /// </summary>
    [Theory]
    [InlineData(500, 1, 0, false)]
    [InlineData(499, 0, 499, true)]
    public void An_energy_drink_costs_its_price_and_the_dialog_closes_either_way(int money, int drinks, int moneyAfter, bool notice)
    {
        var host = GarageGame.OpenGarage(r => r.Store.SetInt("TotalMoneySaved", money));
        host.Click("Canvas/Wallet/Purse/Drinks/AddDrink");
        Assert.True(host.IsActive("Canvas/addEnergyDrinkPnl"));

        host.Click("Canvas/addEnergyDrinkPnl/Box/Answers/Buy");

        Assert.False(host.IsActive("Canvas/addEnergyDrinkPnl"));
        Assert.Equal(drinks, host.Runtime.Store.GetInt("EnergyDrinksSaved"));
        Assert.Equal(moneyAfter, host.Runtime.Store.GetInt("TotalMoneySaved"));
        Assert.Equal(drinks.ToString(), host.Label("Canvas/Wallet/Purse/Drinks/totalEnergyDrinksText"));
        Assert.Equal(notice, host.IsActive("Canvas/InsufMoneyPnl"));
    }

    [Fact]
    public void The_video_offer_stops_time_and_a_finished_video_pays_through_the_carselect_tag()
    {
        var ads = new FakeVideoService();
        var host = GarageGame.OpenGarage(r =>
        {
            // The service object is made in the menu and kept across scenes, so that it is still
            // there when the garage loads.
            r.Scenes.LoadNow(SceneNames.MainMenu);
            var kept = r.Scenes.CreateObject("VideoAdService");
            kept.Add(ads);
            kept.KeepAcrossScenes();
        });
        host.Click("Canvas/Wallet/Moneyadd");
        // The open offer stops game time, and it is the reward that sets it running again below.
        Assert.Equal(0, host.Runtime.Time.TimeScale);

        host.Click("Canvas/Videopnl/Box/Answers/Watch");
        Assert.Equal(1, ads.Shows);
        // The fake plays nothing, so the test pays the reward itself, finding the receiver by its
        // tag and its interface.
        host.Runtime.Scenes.FindWithTag("carselect")!.Get<IVideoMoneyReward>()!.Addmoney();

        Assert.Equal(1, host.Runtime.Time.TimeScale);
        Assert.False(host.IsActive("Canvas/Videopnl"));
        Assert.Equal(500, host.Runtime.Store.GetInt("TotalMoneySaved"));
        Assert.Equal(" $500", host.Label("Canvas/Wallet/Purse/Money/TotalMoneyText"));
    }

    [Fact]
    public void Watch_with_no_video_ready_says_so_and_the_offer_still_closes_and_a_video_shows_once_loaded()
    {
        var host = AdsGame.Start(AdsGame.Quick());
        host.Load(SceneNames.Garage);
        host.Step();
        host.Click("Canvas/Wallet/Moneyadd");
        host.Click("Canvas/Videopnl/Box/Answers/Watch");
        // Straight after the start no video has loaded yet, so Watch shows the note and leaves the
        // offer open.
        Assert.True(host.IsActive("Canvas/Videopnl/Box/NotReady"));

        host.Click("Canvas/Videopnl/Box/Answers/Cancel");
        Assert.False(host.IsActive("Canvas/Videopnl"));
        Assert.Equal(1, host.Runtime.Time.TimeScale);

        var video = Services.Ads.AdServices.For(host.Runtime).Video;
        // Cancel has set time running again, and three seconds are enough for a video to load.
        host.RunSeconds(3);
        Assert.True(video.IsLoaded(VideoAdService.RewardedPlacement));
        host.Click("Canvas/Wallet/Moneyadd");
        // Opening the offer again must clear the note left from the earlier try.
        Assert.False(host.IsActive("Canvas/Videopnl/Box/NotReady"));
        host.Click("Canvas/Videopnl/Box/Answers/Watch");
        Assert.False(host.IsActive("Canvas/Videopnl/Box/NotReady"));
        // Showing the video uses it up, so the placement no longer being loaded proves that it was
        // shown.
        Assert.False(video.IsLoaded(VideoAdService.RewardedPlacement));
    }

    /// <summary>
    /// Always reports a video as ready and only counts the calls. It is a Component so that it can
    /// be added to a scene object.
    /// </summary>
    private sealed class FakeVideoService : Engine.Objects.Component, IRewardedVideo
    {
        public int Shows;
        public bool RewardedVideoReady => true;
        public void ShowRewardedVideo() => Shows++;
    }
}
