/*
 * Gives DesktopDevice.OpenUrl one address per row, with a recording delegate in place of the
 * browser launcher, and checks the return value, the launches and the log together.
 */
using TaxiShift.Engine.Desktop.Device;
using TaxiShift.Engine.Logging;

namespace TaxiShift.Engine.Tests.Desktop;

public class DesktopDeviceTests
{
    [Theory]
    [InlineData("https://store.example.com/apps/details?id=com.velvetfox.racer", true)]
    [InlineData("HTTP://EXAMPLE.COM/Promo", true)]
    [InlineData("http://example.com/a page;rm -rf ~", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("--help", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("market://details?id=com.velvetfox.racer", false)]
    [InlineData("", false)]
    public void Only_web_links_reach_the_browser_and_they_reach_it_unchanged(string url, bool opens)
    {
        var launched = new List<string>();
        var log = new GameLog();
        var device = new DesktopDevice(log, u => { launched.Add(u); return true; });

        Assert.Equal(opens, device.OpenUrl(url));

        // The list must hold exactly the given string, so a launch that trims, re-encodes or
        // repeats the address fails as well.
        Assert.Equal(opens ? [url] : [], launched);
        Assert.Equal(!opens, log.Contains("refused"));
    }
}
