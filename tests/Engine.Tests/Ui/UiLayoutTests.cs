/*
 * Lays out a scene with one button, changes it in one of five ways, then clicks where the button
 * should now be and counts the clicks. The cases share the scene built in the callback; the switch
 * picks the change, the point to click and whether a click is due.
 */
using System.Numerics;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Engine.Tests.Ui;

public class UiLayoutTests
{
    // The layout is kept while nothing it reads changes: each kind of change made between frames must
    // still move the button, or take it away, by the next click.
    [Theory]
    [InlineData("moved")]
    [InlineData("scaled")]
    [InlineData("covered")]
    [InlineData("switched off")]
    [InlineData("screen behind")]
    public void A_change_between_frames_is_laid_out_before_the_next_click(string change)
    {
        int clicks = 0;
        var host = TestGame.Start(scene =>
        {
            var screen = scene.Create("Screen");
            screen.Add(new UiScreen { SortOrder = 1 });
            var button = scene.Create("Button", screen);
            button.Add<UiRect>().At(0, 0, 100, 100, 100, 50);
            button.Add(new UiImage { Colour = Colour.White });
            button.Add(new UiButton()).Clicked += () => clicks++;
            // Starts inactive. Once active it fills a screen sorted above the button's, 2 over 1,
            // so it takes the click.
            var cover = scene.Create("Cover");
            cover.Add(new UiScreen { SortOrder = 2 });
            cover.Add<UiRect>().Fill();
            cover.Add(new UiImage { Colour = Colour.Black });
            cover.SetActive(false);
        });
        host.RunFrames(2);
        var button = host.Find("Screen/Button");
        var rect = button.Get<UiRect>()!;
        var point = new Vector2(150, 125);
        bool expected = true;
        switch (change)
        {
            case "moved": rect.Position = new(400, 300); point = new(450, 325); break;
            // The point lies outside the unscaled button, which spans 100 to 200 across and 100 to
            // 150 down, so a stale layout would miss it.
            case "scaled": button.LocalScale = new(3, 3, 1); point = new(290, 185); break;
            case "covered": host.Find("Cover").SetActive(true); expected = false; break;
            case "switched off": button.SetActive(false); expected = false; break;
            case "screen behind":
                host.Find("Cover").SetActive(true);
                // Lays out one frame with the cover on top, so the new sort order has a covered
                // layout to undo.
                host.Step();
                host.Find("Cover").Get<UiScreen>()!.SortOrder = 0;
                break;
        }
        host.ClickAt(point);
        Assert.Equal(expected ? 1 : 0, clicks);
    }
}
