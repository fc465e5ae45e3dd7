using TaxiShift.Engine.Desktop.Rendering;

namespace TaxiShift.Engine.Tests.Desktop;

public class PictureSwapTests
{
    // Each frame: the map is drawn (or not), then the screen reads its picture, then the frame ends.
    private static string Run(PictureSwap<string> swap, string drawnFrames)
    {
        var read = "";
        for (int frame = 0; frame < drawnFrames.Length; frame++)
        {
            if (drawnFrames[frame] == 'x') swap.Drawing(frame);
            read += swap.Shown(frame);
            swap.EndFrame();
        }
        return read;
    }

    [Fact]
    public void A_map_on_screen_shows_each_new_picture_from_the_next_frame_on()
    {
        var swap = new PictureSwap<string>("A", "B");

        // Opened on frame 0 and shown at once; then drawn every other frame into the picture not on screen,
        // which shows from the frame after.
        Assert.Equal("BBBAABB", Run(swap, "x.x.x.x"));
    }

    [Fact]
    public void A_map_just_opened_shows_what_it_draws_that_same_frame()
    {
        var swap = new PictureSwap<string>("A", "B");
        Assert.Equal(swap.Drawing(0), swap.Shown(0));
        swap.EndFrame();

        // Hidden on frames 1 and 2, opened again on frame 3: the picture drawn then is the one shown then.
        var drawn = swap.Drawing(3);
        Assert.Equal(drawn, swap.Shown(3));
        swap.EndFrame();
        Assert.Equal(drawn, swap.Shown(4));
    }
}
