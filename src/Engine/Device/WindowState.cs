namespace TaxiShift.Engine.Device;

/// <summary>The game window as the game sees it: full screen or not (the game may ask), and whether it has the focus.</summary>
public sealed class WindowState
{
    /// <summary>The wanted mode; the backend follows it, and F11 flips it.</summary>
    public bool FullScreen { get; set; }

    /// <summary>Whether the window has the keyboard focus (always true without a window).</summary>
    public bool HasFocus { get; set; } = true;
}
