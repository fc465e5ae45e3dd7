using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Sequences;
using TaxiShift.Game.Ads;
using TaxiShift.Game.Scenes;
using TaxiShift.Game.Ui;
using TaxiShift.Vehicle.Controls;

namespace TaxiShift.Game.Flow;

/// <summary>
/// The main menu's buttons (garage, play, more games), the choice of steering control, the privacy
/// options, and the resets a menu makes when it opens: normal time and sound, steering wheel control.
/// </summary>
public sealed class MainMenuManager : Component
{
    public const float GarageWait = 3f, PlayWait = 2f;

    public SceneObject? Loading, controllerPnl, privcy_options;
    public int carSelect;

    /// <summary>The maker's page of games on the app store (a setting).</summary>
    public string moreGamesUrl = "";

    protected override void Created()
    {
        Device.KeepScreenAwake = true;
        carSelect = Store.GetInt(StoredKeys.CarNo, 1);
        if (carSelect == 1) Store.SetInt(StoredKeys.CarNo, 1);
        Store.SetInt(StoredControl.Key, StoredControl.SteeringWheel);
    }

    protected override void BeforeFirstFrame()
    {
        Time.TimeScale = 1;
        Audio.GlobalVolume = 1;
        // Level selection turns the music down for the drive; back on the menu it plays at full volume again.
        if (FindByName(MusicObject.Name)?.Get<Engine.Audio.SoundSource>() is { } music) music.Volume = 1f;
        privcy_options?.SetActive(PrivacyOptions.Required(Runtime));
    }

    /// <summary>The names <see cref="MainMenuButton"/> takes.</summary>
    public const string Garage = "Garage", Play = "Play", MoreGames = "MoreGames";

    public void MainMenuButton(string btnName)
    {
        switch (btnName)
        {
            case Garage:
                Run(LoadAfter(GarageWait, SceneNames.Garage));
                break;
            case Play:
                // A fresh install has no level stored yet: the drive starts at level 1, not at no level.
                Store.SetInt(StoredKeys.LevelNo, StoredLevel.Read(Store));
                Run(LoadAfter(PlayWait, SceneNames.Gameplay));
                break;
            case MoreGames:
                LinkOpener.Open(Runtime, moreGamesUrl);
                break;
        }
    }

    public void Controlvalue(int val)
    {
        if (StoredControl.ModeOf(val) != null) Store.SetInt(StoredControl.Key, val);
    }

    public void SelectionMenuDisable() => controllerPnl?.SetActive(true);

    public void ShowPrivacyOptionsForm() => PrivacyOptions.ShowForm(Runtime);

    private IEnumerator<Wait> LoadAfter(float seconds, string scene)
    {
        LoadingPanel.Show(Loading, seconds);
        Scenes.Prepare(scene);
        yield return Wait.Seconds(seconds);
        Scenes.Load(scene);
    }
}
