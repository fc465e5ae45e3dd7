using TaxiShift.Engine.Desktop.Rendering;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Engine.Tests.Desktop;

public class RedrawPacingTests
{
    [Theory]
    [InlineData(30f, 60, "x.x.x.x.")]   // a 30-a-second map at 60 frames a second: every other frame
    [InlineData(30f, 30, "xxxxxxxx")]   // the game slowed to 30: the map keeps up, every frame
    [InlineData(20f, 60, "x..x..x.")]
    [InlineData(0f, 60, "xxxxxxxx")]    // unpaced: every frame
    public void A_paced_camera_redraws_at_its_rate_and_first_at_once(float rate, int framesPerSecond, string expected)
    {
        var pacing = new RedrawPacing();
        var camera = new ViewCamera { MaxRedrawsPerSecond = rate };

        Assert.Equal(expected, Frames(pacing, camera, expected.Length, 1f / framesPerSecond));
    }

    [Fact]
    public void A_camera_switched_off_and_on_again_redraws_on_its_first_frame_back()
    {
        var pacing = new RedrawPacing();
        var camera = new ViewCamera { MaxRedrawsPerSecond = 30 };
        Assert.Equal("x.", Frames(pacing, camera, 2, 1f / 60));
        pacing.EndFrame();   // a frame with the map hidden

        Assert.Equal("x.x", Frames(pacing, camera, 3, 1f / 60));
    }

    private static string Frames(RedrawPacing pacing, ViewCamera camera, int count, float delta)
    {
        var drawn = new char[count];
        for (int i = 0; i < count; i++)
        {
            drawn[i] = pacing.Due(camera, delta) ? 'x' : '.';
            pacing.EndFrame();
        }
        return new string(drawn);
    }
}
