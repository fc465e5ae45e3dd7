using TaxiShift.Engine.Rendering;

namespace TaxiShift.Engine.Desktop.Window;

/// <summary>How the game wants its window opened.</summary>
public sealed record WindowRequest
{
    public string Title { get; init; } = "Taxi Shift";

    /// <summary>The window's class on the desktop (no spaces): the desktop entry's StartupWMClass names it.</summary>
    public string ClassName { get; init; } = "taxi-shift";

    /// <summary>A size asked for on the command line; it wins over a remembered one.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Where the window was last time, if anywhere.</summary>
    public WindowPlacement? Remembered { get; init; }

    /// <summary>The window's icon at a few sizes, as RGBA pictures.</summary>
    public IReadOnlyList<Texture> Icons { get; init; } = [];
}
