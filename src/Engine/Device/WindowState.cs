namespace TaxiShift.Engine.Device;

/// <summary>The window mode the game wants: the backend follows it, and F11 flips it.</summary>
public sealed class WindowState
{
    public bool FullScreen { get; set; }
}
