using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Sequences;
using TaxiShift.Engine.Ui;
using TaxiShift.Vehicle.Cameras;
using TaxiShift.Vehicle.Controls;

namespace TaxiShift.Game.Flow;

/// <summary>The settings panel's behaviour: each change is stored, put into effect and shown at once.</summary>
public sealed class SettingsControls : Component
{
    // In the stored choice's numbering.
    private static readonly string[] Controls = { "BUTTONS", "STEERING WHEEL", "TILT" };
    private static readonly string[] Views = { "BEHIND THE TAXI", "DRIVER'S SEAT", "BY THE WHEEL" };
    private static readonly string[] Qualities = { "LOW: FASTEST", "MEDIUM: SHADOWS", "HIGH: SOFT SHADOWS" };

    public const float RefusalSeconds = 3f;

    public UiLabel? musicText, effectsText, screenText, controlText, viewText, graphicsText;
    public SceneObject? resetConfirm;

    /// <summary>Why a steering choice was refused, shown in the panel in place of its note.</summary>
    public SceneObject? refusal, note;

    private int refusals;

    protected override void Enabled()
    {
        resetConfirm?.SetActive(false);
        ShowRefusal(false);
        Show();
    }

    public void ChangeVolume(string key, int change)
    {
        int now = key == GameSettings.MusicKey ? GameSettings.MusicVolume(Runtime) : GameSettings.EffectsVolume(Runtime);
        Store.SetInt(key, Math.Clamp(now + change, 0, GameSettings.Steps));
        GameSettings.Apply(Runtime);
        Show();
    }

    public void ToggleFullScreen()
    {
        Runtime.Window.FullScreen = !Runtime.Window.FullScreen;
        Store.SetInt(GameSettings.FullScreenKey, Runtime.Window.FullScreen ? 1 : 0);
        Show();
    }

    /// <summary>The next graphics quality, put into effect at once.</summary>
    public void NextGraphics()
    {
        Store.SetInt(GameSettings.GraphicsKey, ((int)GameSettings.Graphics(Runtime) + 1) % Qualities.Length);
        GameSettings.Apply(Runtime);
        Show();
    }

    /// <summary>The steering control (the same choice as the controls panel); during a drive it changes at once.</summary>
    public void NextControl()
    {
        SetControl((Control() + 1) % Controls.Length);
        Show();
    }

    /// <summary>Every setting back to its first-start value (the progress stays): sound, window, steering, camera, graphics.</summary>
    public void ResetToDefaults()
    {
        Store.SetInt(GameSettings.MusicKey, GameSettings.Steps);
        Store.SetInt(GameSettings.EffectsKey, GameSettings.Steps);
        Runtime.Window.FullScreen = false;
        Store.SetInt(GameSettings.FullScreenKey, 0);
        Runtime.Window.DefaultSizeWanted = true;
        Store.SetInt(GameSettings.CameraViewKey, 0);
        Store.SetInt(GameSettings.GraphicsKey, (int)GameSettings.DefaultGraphics);
        SetControl(DefaultControl);
        PlayerKeys.Reset(Runtime);
        GameSettings.Apply(Runtime);
        Show();
    }

    private void SetControl(int choice)
    {
        // The driving controls store the choice themselves, and refuse it while the camera is by the wheel:
        // the reason shows here, over the pause menu, not on the driving screen behind it.
        if (Scenes.FindComponent<MobileControls>() is { } driving)
        {
            int button = (int)StoredControl.ModeOf(choice)!.Value;
            if (driving.Refuses(button)) Run(Refused());
            else driving.SelectMode(button);
        }
        else Store.SetInt(StoredControl.Key, choice);
    }

    /// <summary>The camera view a drive starts in; during a drive the camera takes the next view at once.</summary>
    public void NextView()
    {
        var camera = Scenes.FindComponent<VehicleCamera>();
        Store.SetInt(GameSettings.CameraViewKey, (View(camera) + 1) % Views.Length);
        if (camera != null)
        {
            var view = (CameraView)GameSettings.CameraView(Runtime);
            camera.ShowView(camera.HasView(view) ? view : CameraView.Chase);
        }
        Show();
    }

    // During a drive the row shows the view in use (the C key may have changed it); elsewhere the stored one.
    private int View(VehicleCamera? camera) => camera != null ? (int)camera.CurrentView : GameSettings.CameraView(Runtime);

    // Real time: the pause menu has stopped the game's time. Each refusal keeps the reason up for its full time.
    private IEnumerator<Wait> Refused()
    {
        int mine = ++refusals;
        ShowRefusal(true);
        yield return Wait.RealSeconds(RefusalSeconds);
        if (mine == refusals) ShowRefusal(false);
    }

    private void ShowRefusal(bool on)
    {
        refusal?.SetActive(on);
        ShowNote();
    }

    // The reminder matters only once the steering is off the wheel the main menu puts back.
    private void ShowNote() => note?.SetActive(refusal is not { ActiveSelf: true } && Control() != DefaultControl);

    private const int DefaultControl = StoredControl.SteeringWheel;

    private int Control() => Math.Clamp(Store.GetInt(StoredControl.Key, DefaultControl), 0, Controls.Length - 1);

    private void Show()
    {
        if (musicText != null) musicText.Text = Percent(GameSettings.MusicVolume(Runtime));
        if (effectsText != null) effectsText.Text = Percent(GameSettings.EffectsVolume(Runtime));
        if (screenText != null) screenText.Text = Runtime.Window.FullScreen ? "FULL SCREEN" : "WINDOW";
        if (controlText != null) controlText.Text = Controls[Control()];
        if (graphicsText != null) graphicsText.Text = Qualities[(int)GameSettings.Graphics(Runtime)];
        ShowNote();
        if (viewText != null) viewText.Text = Views[View(Scenes.FindComponent<VehicleCamera>())];
    }

    private static string Percent(int steps) => steps * 10 + "%";
}
