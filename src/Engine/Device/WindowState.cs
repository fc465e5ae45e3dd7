namespace TaxiShift.Engine.Device;

/// <summary>The window mode the game wants: the backend follows it, and F11 flips it.</summary>
public sealed class WindowState
{
    private bool fullScreen;

    public bool FullScreen
    {
        get => fullScreen;
        set
        {
            if (value == fullScreen) return;
            fullScreen = value;
            FullScreenChanged?.Invoke(value);
        }
    }

    /// <summary>Told each time the mode flips, by the settings or by F11, so the choice can be kept.</summary>
    public event Action<bool>? FullScreenChanged;

    /// <summary>Asks the backend to put the window back to its first size and place (the settings' reset).</summary>
    public bool DefaultSizeWanted { get; set; }
}
