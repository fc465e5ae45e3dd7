using TaxiShift.Engine.Desktop.Window;

namespace TaxiShift.Engine.Tests.Desktop;

public sealed class WindowPlacementTests
{
    [Theory]
    [InlineData(1f, 1920, 1080, 1280, 720)]
    [InlineData(2f, 3840, 2160, 2560, 1440)]
    [InlineData(1.5f, 3840, 2160, 1920, 1080)]
    // A scaled window never takes more than most of its monitor, and never less than the game's own size.
    [InlineData(2f, 1920, 1080, 1728, 972)]
    [InlineData(1f, 1024, 600, 1280, 720)]
    // A monitor that reports nothing sensible gets the game's own size.
    [InlineData(0f, 1920, 1080, 1280, 720)]
    [InlineData(float.NaN, 0, 0, 1280, 720)]
    public void The_first_window_takes_the_monitors_scale(float scale, int monitorWidth, int monitorHeight, int width, int height) =>
        Assert.Equal((width, height), WindowPlacement.FirstSize(scale, monitorWidth, monitorHeight));

    [Theory]
    [InlineData(100, 100, true)]
    [InlineData(2000, 100, true)]   // on the second monitor
    [InlineData(-700, 100, true)]   // mostly off the left edge, its title bar still in reach
    [InlineData(-1250, 100, false)]
    [InlineData(100, -30, false)]   // title bar above the top
    [InlineData(4000, 100, false)]  // a monitor unplugged since
    public void A_remembered_place_is_used_only_while_its_title_bar_can_be_reached(int x, int y, bool reachable)
    {
        (int, int, int, int)[] monitors = [(0, 0, 1920, 1080), (1920, 0, 1280, 1024)];
        Assert.Equal(reachable, new WindowPlacement(x, y, 1280, 720).ReachableOn(monitors));
    }
}
