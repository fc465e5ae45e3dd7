/*
 * Checks ScreenFit, which maps points between the 1280×720 reference screen and a window, by its
 * scale and offsets and by a round trip of one button position.
 */
using System.Numerics;
using TaxiShift.Engine.Desktop.Window;

namespace TaxiShift.Engine.Tests.Desktop;

public class ScreenFitTests
{
    [Theory]
    [InlineData(1280, 720, 1f, 0f, 0f)]
    [InlineData(1920, 1080, 1.5f, 0f, 0f)]
    [InlineData(960, 720, 0.75f, 0f, 90f)]
    [InlineData(2560, 1080, 1.5f, 320f, 0f)]
    [InlineData(320, 180, 0.25f, 0f, 0f)]
    public void The_screen_keeps_its_shape_in_any_window_and_clicks_land_where_they_were_drawn(int width, int height, float scale, float offsetX, float offsetY)
    {
        // The tighter side sets the scale: 960×720 gives the smaller of 0.75 and 1, the picture is
        // 540 high, and the spare 180 rows split into two offsets of 90.
        var fit = ScreenFit.For(width, height);

        Assert.Equal(scale, fit.Scale, 4);
        Assert.Equal((offsetX, offsetY), (fit.OffsetX, fit.OffsetY));
        var button = new Vector2(1180, 660);
        var drawnAt = fit.ToWindow(button);
        Assert.InRange(Vector2.Distance(fit.ToReference(drawnAt), button), 0f, 1e-3f);
        Assert.InRange(drawnAt.X, 0f, width);
        Assert.InRange(drawnAt.Y, 0f, height);
    }

    [Fact]
    public void A_minimised_window_of_no_size_still_gives_a_usable_fit()
    {
        var fit = ScreenFit.For(0, 0);

        Assert.True(float.IsFinite(fit.ToReference(new Vector2(10, 10)).X));
    }
}
