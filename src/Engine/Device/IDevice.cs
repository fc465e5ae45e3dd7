namespace TaxiShift.Engine.Device;

/// <summary>What the game asks of the device it runs on.</summary>
public interface IDevice
{
    /// <summary>A short shake: camera shake and gamepad rumble on the desktop.</summary>
    void Vibrate();

    /// <summary>Keeps the screen from dimming or sleeping while true.</summary>
    bool KeepScreenAwake { get; set; }

    /// <summary>Opens an http or https address in the browser; anything else is refused (false).</summary>
    bool OpenUrl(string url);

    /// <summary>Ends the game after this frame.</summary>
    void Quit();

    bool QuitRequested { get; }

    /// <summary>The screen's dots per inch.</summary>
    float Dpi { get; }

    /// <summary>Seconds of camera shake left from the last vibration.</summary>
    float ShakeLeft { get; }
}
