using TaxiShift.Engine.Desktop.Window;

namespace TaxiShift.Engine.Tests.Desktop;

/// <summary>A test that needs a real window: skipped where there is no display to open one on.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!DesktopWindow.DisplayAvailable) Skip = "no display (run under xvfb-run to open the window)";
    }
}
