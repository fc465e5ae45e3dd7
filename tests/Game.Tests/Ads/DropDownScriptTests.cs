/*
 * Drives the age gate in the main menu through its three drop-down lists and its Confirm button.
 * AtMenu brings a game to the menu and Choose sets the lists; the tests then look at what is shown
 * and at the two saved values, AgedSaved and SavedAge. Waits are measured in game seconds run by
 * the host.
 */
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Ads.AgeGate;
using TaxiShift.Game.Scenes;

namespace TaxiShift.Game.Tests.Ads;

public class DropDownScriptTests
{
    private const string Panel = "AgeGate/ageVarification_Pnl/Panel/";

    private static HeadlessHost AtMenu(int agedSaved = 0)
    {
        // Zero leaves the key unwritten, as for a player who has never answered. A saved value has
        // to be in the store before the scenes load.
        var host = AdsGame.Start(AdsGame.Quick(), before: r => { if (agedSaved != 0) r.Store.SetInt("AgedSaved", agedSaved); });
        // Gives the network time to start and the first interstitial time to load, so one is ready
        // when the date is confirmed.
        host.RunSeconds(1);
        host.Runtime.Scenes.Load(SceneNames.MainMenu);
        host.RunFrames(2);
        return host;
    }

    private static UiDropDown List(HeadlessHost host, string name) => host.Find(Panel + name).Get<UiDropDown>()!;

    private static void Choose(HeadlessHost host, string monthEntry, string dayEntry, string yearEntry)
    {
        var gate = host.Runtime.Scenes.FindComponent<DropDownScript>()!;
        // A list's value is an index into the gate's own entries, so the text must match an entry
        // exactly; IndexOf gives -1 for one that is not there.
        List(host, "Month").Value = gate.Month.IndexOf(monthEntry);
        List(host, "Day").Value = gate.Day.IndexOf(dayEntry);
        List(host, "Year").Value = gate.Year.IndexOf(yearEntry);
        host.Step();
    }

    [Fact]
    public void The_confirm_button_waits_for_all_three_lists_and_captions_show_what_is_missing()
    {
        var host = AtMenu();
        Assert.True(host.Shows("AgeGate/ageVarification_Pnl"));
        // "Select" is the entry for a month not chosen yet, so one list of three is still open.
        Choose(host, "Select", "7", "1990");
        Assert.False(host.Shows(Panel + "Confirm"));
        Assert.Equal(DropDownScript.SelectColour, host.Find(Panel + "Month/Caption").Get<UiLabel>()!.Colour);
        Assert.Equal(DropDownScript.ChosenColour, host.Find(Panel + "Day/Caption").Get<UiLabel>()!.Colour);

        Choose(host, "Mar", "7", "1990");
        Assert.True(host.Shows(Panel + "Confirm"));
        Assert.Equal(DropDownScript.ChosenColour, host.Find(Panel + "Month/Caption").Get<UiLabel>()!.Colour);
    }

    /// <summary>
    /// The birthday itself completes the year: one day short of the seventh gives 6. Someone born
    /// on 29 February turns one on 1 March in a common year, not on 28 February.
    /// </summary>
    [Theory]
    [InlineData(2019, 12, 31, 2026, 12, 31, 7)]
    [InlineData(2019, 12, 31, 2026, 12, 30, 6)]
    [InlineData(2000, 2, 29, 2001, 2, 28, 0)]
    [InlineData(2000, 2, 29, 2001, 3, 1, 1)]
    [InlineData(1990, 3, 7, 2026, 3, 14, 36)]
    public void Age_counts_whole_years_with_31_day_months(int by, int bm, int bd, int ty, int tm, int td, int age) =>
        Assert.Equal(age, DropDownScript.AgeOn(new DateOnly(by, bm, bd), new DateOnly(ty, tm, td)));

    [Theory]
    [InlineData("Feb", "30", "2000")]
    [InlineData("Feb", "29", "2001")]
    [InlineData("Apr", "31", "1990")]
    public void A_day_the_month_does_not_have_is_refused_with_a_hint_and_nothing_happens(string m, string d, string y)
    {
        var host = AtMenu();
        // Kept to show later that a refused date leaves the same banner up.
        var banner = host.Wrapper().CurrentBanner;
        Choose(host, m, d, y);
        host.Click(Panel + "Confirm");
        // Outlasts the 6 s after which an accepted date shows the interstitial.
        host.RunSeconds(9);

        Assert.True(host.Shows(Panel + "WrongDate"));
        // The default of -1 tells a value never written from a stored 0.
        Assert.Equal(-1, host.Runtime.Store.GetInt("AgedSaved", -1));
        Assert.Equal(-1, host.Runtime.Store.GetInt("SavedAge", -1));
        Assert.Same(banner, host.Wrapper().CurrentBanner);
        Assert.True(host.Shows("AgeGate/ageVarification_Pnl"));
        Assert.False(host.Shows("InterstitialAd"));

        // March has 31 days, so each of the refused days becomes valid, and the hint goes without
        // another press of Confirm.
        Choose(host, "Mar", d, y);
        Assert.False(host.Shows(Panel + "WrongDate"));
    }

    [Fact]
    public void Confirming_stores_the_age_shows_the_interstitial_after_6_s_and_opens_the_menu_2_s_after_it_closes()
    {
        var host = AtMenu();
        Choose(host, "Mar", "7", "1990");
        host.Click(Panel + "Confirm");
        // The clock stands a week past the birthday, so the full 2026 - 1990 = 36 years count.
        Assert.Equal((1, 36), (host.Runtime.Store.GetInt("AgedSaved"), host.Runtime.Store.GetInt("SavedAge")));
        // The answer shows as taken at once; the question never comes back while the waits run.
        Assert.True(host.Shows(Panel + "Thanks"));
        Assert.False(host.Shows(Panel + "Month") || host.Shows(Panel + "Confirm"));

        // Stops just short of the 6 s wait; the next 0.3 s takes it to 6.1.
        host.RunSeconds(5.8);
        Assert.False(host.Shows("InterstitialAd"));
        host.RunSeconds(0.3);
        Assert.True(host.Shows("InterstitialAd"));
        host.RunSeconds(3);
        Assert.False(host.Shows(Panel + "Month"));

        host.CloseInterstitial();
        // The 2 s wait runs from the closing of the ad, not from the confirmation.
        host.RunSeconds(2.1);
        Assert.False(host.Shows("AgeGate/ageVarification_Pnl"));
    }

    [Fact]
    public void Once_a_date_is_saved_the_gate_stays_hidden()
    {
        var host = AtMenu(agedSaved: 1);
        Assert.False(host.Shows("AgeGate/ageVarification_Pnl"));
        // Shows is also false for a missing object, so this proves that the gate is there and only
        // hidden.
        Assert.True(host.Runtime.Scenes.FindPath("AgeGate") != null);
    }
}
