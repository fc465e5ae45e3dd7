using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Ads.Promo;
using TaxiShift.Game.Garage;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Flow;

/// <summary>
/// The main menu's screen: title, wallet, the column of buttons, sound and privacy buttons, the front
/// promotion strip, and the panels it opens (levels, controls, settings, exit, loading).
/// </summary>
public static class MenuScreen
{
    private const float ButtonWidth = 320, ButtonGap = 10;
    private const string AgeGateName = "ageVarification_Pnl";

    public static SceneObject Build(UiKit ui)
    {
        var runtime = ui.Scene.Runtime;
        var canvas = ui.Screen("Canvas");
        var menu = ui.Scene.Create("MainMenu", canvas).Add(new MainMenuManager
        {
            moreGamesUrl = StoreLinks.DeveloperPage(runtime),
        });
        var logo = ui.Label(canvas, "Title", "TAXI SHIFT", UiKit.At(0, 0, 40, 26, 520, 90), UiStyle.Title * 1.3f, UiStyle.Yellow, TextAlign.Left, bold: true);
        logo.Shadow = true;
        var (money, drinks) = Wallet(ui, canvas);

        // The panels are made after the buttons that open them, so that they draw over the menu.
        SceneObject? levels = null, settings = null, controls = null;
        var column = ui.Column(canvas, "Buttons", UiKit.At(0, 0, 40, 150, ButtonWidth, 0), spacing: ButtonGap, fit: true);
        Add(ui, column, "Play", "PLAY", () => levels?.SetActive(true), ButtonKind.Primary);
        if (StoredLevel.WasChosen(runtime.Store))
            Add(ui, column, "Continue", "CONTINUE LEVEL " + StoredLevel.Read(runtime.Store), () => menu.MainMenuButton(MainMenuManager.Play), ButtonKind.Primary);
        Add(ui, column, "Garage", "GARAGE", () => menu.MainMenuButton(MainMenuManager.Garage), ButtonKind.Secondary);
        Add(ui, column, "Controls", "CONTROLS", menu.SelectionMenuDisable, ButtonKind.Secondary);
        Add(ui, column, "Settings", "SETTINGS", () => settings?.SetActive(true), ButtonKind.Secondary);
        Add(ui, column, "MoreGames", "MORE GAMES", () => menu.MainMenuButton(MainMenuManager.MoreGames), ButtonKind.Quiet);

        SoundButtons(ui, canvas, UiKit.At(1, 0, -20, 92, 200, 48));
        menu.privcy_options = ui.Button(canvas, "privcy_options", "PRIVACY OPTIONS", UiKit.At(0, 1, 40, -24, 240, 44), menu.ShowPrivacyOptionsForm, ButtonKind.Quiet, UiStyle.Tiny).Object;
        // Over the dark turntable the hint needs full-strength text to be read.
        ui.Label(canvas, "Drag", "Drag to look around your taxi", UiKit.At(0.5f, 1, 190, -196, 420, 28), UiStyle.Small, UiStyle.Text).Shadow = true;

        PromoSlots.AddPromotion(ui, canvas);
        PromoSlots.AddStrip(ui, canvas, "FrontPromotion", back: false, 3, UiKit.At(1, 1, -20, -16, 640, 140));
        // The calendar keeps the menu's wallet up to date as days are claimed.
        var reward = DailyRewardPanel.Build(ui, canvas, UiKit.At(1, 0, -20, 156, 200, 60), money, drinks).Reward;

        levels = LevelSelectionScreen.Build(ui, canvas, LevelHints.Read(runtime));
        settings = SettingsPanel.Build(ui, canvas);
        controls = MenuDialogs.Controls(ui, canvas, menu);
        var appear = ui.Scene.Create("ExitDialog", canvas).Add(new MenuAppear
        {
            bundleId = PromoSlots.OwnBundle,
            detailsPage = StoreLinks.DetailsPage(runtime),
        });
        MenuDialogs.Exit(ui, canvas, appear);
        // The back key closes the panel on top first.
        appear.closeTopPanel = () => KeysPanel.CloseIfOpen(settings) || CloseFirstOpen(settings, controls, levels) || CloseReward(reward);

        ui.Scene.Create("FocusNavigation").Add<FocusNavigation>();
        menu.Loading = LoadingPanel.Build(ui, canvas, "Loading", MainMenuManager.GarageWait);
        var levelLoading = levels.FindChild(LevelSelectionScreen.LoadingName)!;
        // While the age gate asks or a loading panel counts down to the next scene, the back key leaves it be.
        appear.backIgnored = () => runtime.Scenes.FindByName(AgeGateName) != null
            || menu.Loading.ActiveInHierarchy || levelLoading.ActiveInHierarchy;
        OpenLevelsIfAsked(runtime, levels);
        return canvas;
    }

    private static void Add(UiKit ui, SceneObject column, string name, string caption, Action click, ButtonKind kind) =>
        ui.Button(column, name, caption, UiKit.Sized(ButtonWidth, UiStyle.ButtonHeight), click, kind);

    private static (UiLabel Money, UiLabel Drinks) Wallet(UiKit ui, SceneObject canvas)
    {
        var moneyBox = ui.Panel(canvas, "Money", UiKit.At(1, 0, -20, 24, 230, 56));
        var money = ui.Label(moneyBox, "TotalMoneyText", "", r => r.Fill(8), UiStyle.Body, UiStyle.Yellow, bold: true);
        var drinkBox = ui.Panel(canvas, "Drinks", UiKit.At(1, 0, -264, 24, 150, 56));
        ui.Image(drinkBox, "Can", UiKit.At(0, 0.5f, 16, 0, 20, 34), UiStyle.Good);
        var drinks = ui.Label(drinkBox, "totalEnergyDrinksText", "", UiKit.At(0, 0.5f, 44, 0, 90, 40), UiStyle.Body, bold: true);
        return (money, drinks);
    }

    /// <summary>The mute button pair in one place: the one for the current state shows.</summary>
    public static void SoundButtons(UiKit ui, SceneObject parent, Action<UiRect> place)
    {
        var mute = ui.Scene.Create("Sound", parent).Add<Mute>();
        mute.mute = ui.Button(parent, "mute", "SOUND ON", place, mute.MuteButton, ButtonKind.Quiet, UiStyle.Small).Object;
        mute.unmunte = ui.Button(parent, "unmunte", "SOUND OFF", place, mute.MuteButton, ButtonKind.Danger, UiStyle.Small).Object;
    }

    private static bool CloseFirstOpen(params SceneObject[] panels)
    {
        foreach (var panel in panels)
        {
            if (!panel.ActiveSelf) continue;
            panel.SetActive(false);
            return true;
        }
        return false;
    }

    // A won-reward notice goes first, then the calendar itself (closing it counts as the player's close).
    private static bool CloseReward(DailyReward reward)
    {
        if (CloseFirstOpen(reward.rewardCar_Pnl!, reward.rewardMoney_Pnl!)) return true;
        if (reward.rewardPnl is not { ActiveSelf: true }) return false;
        reward.RewardPnlClose();
        return true;
    }

    // A car confirmed in the garage comes back here to choose where to drive it.
    private static void OpenLevelsIfAsked(Engine.GameRuntime runtime, SceneObject levels)
    {
        var request = runtime.Shared.State<LevelSelectionRequest>();
        if (!request.Pending) return;
        request.Pending = false;
        levels.SetActive(true);
    }
}
