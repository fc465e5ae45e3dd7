using TaxiShift.Engine;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Game.Flow;

/// <summary>
/// The player's settings beyond the game's own stored values: music and effects volume (0–10), full screen,
/// the driving camera's first view, the graphics quality and the keys chosen for actions, each under a key of its own in the stored values.
/// </summary>
public static class GameSettings
{
    public const string MusicKey = "SettingMusicVolume", EffectsKey = "SettingEffectsVolume";
    public const string FullScreenKey = "SettingFullScreen", CameraViewKey = "SettingCameraView";
    public const string GraphicsKey = "SettingGraphics";
    public const int Steps = 10;

    /// <summary>
    /// The quality a first start draws with: low keeps the drawn driving frame on software GL within a
    /// tenth of its cost before the sky and lamps came (medium's street shadows add about half).
    /// </summary>
    public const GraphicsQuality DefaultGraphics = GraphicsQuality.Low;

    /// <summary>The graphics quality: the command line's "graphics" choice (for measuring), else the stored one.</summary>
    public static GraphicsQuality Graphics(GameRuntime runtime)
    {
        if (runtime.Options.Settings.TryGetValue("graphics", out var named) && Enum.TryParse<GraphicsQuality>(named, true, out var chosen)) return chosen;
        int stored = runtime.Store.GetInt(GraphicsKey, (int)DefaultGraphics);
        return Enum.IsDefined((GraphicsQuality)stored) ? (GraphicsQuality)stored : DefaultGraphics;
    }

    /// <summary>text, absent "": the keys the player chose for an action, by name ("I Up"); "" = the game's own.</summary>
    public static string KeysKey(string action) => "SettingKey" + action;

    public static int MusicVolume(GameRuntime runtime) => Volume(runtime, MusicKey);
    public static int EffectsVolume(GameRuntime runtime) => Volume(runtime, EffectsKey);

    /// <summary>The driving camera's first view: 0 behind the taxi, 1 in the driver's seat, 2 by the wheel.</summary>
    public static int CameraView(GameRuntime runtime) => Math.Clamp(runtime.Store.GetInt(CameraViewKey, 0), 0, 2);

    /// <summary>Puts the stored volumes and keys into effect, and the stored window mode once per run (F11 may change it later).</summary>
    public static void Apply(GameRuntime runtime)
    {
        runtime.Audio.MusicLevel = MusicVolume(runtime) / (float)Steps;
        runtime.Audio.EffectsLevel = EffectsVolume(runtime) / (float)Steps;
        runtime.Graphics = Graphics(runtime);
        PlayerKeys.Load(runtime);
        var window = runtime.Shared.State<WindowModeApplied>();
        if (window.Done) return;
        window.Done = true;
        runtime.Window.FullScreen = runtime.Store.GetInt(FullScreenKey, 0) == 1;
        // F11 flips the mode outside the settings panel: keep that choice too.
        runtime.Window.FullScreenChanged += on => runtime.Store.SetInt(FullScreenKey, on ? 1 : 0);
    }

    private static int Volume(GameRuntime runtime, string key) => Math.Clamp(runtime.Store.GetInt(key, Steps), 0, Steps);
}
