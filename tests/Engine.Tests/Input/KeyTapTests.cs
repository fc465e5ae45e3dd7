/*
 * Pins how InputState treats a press and release that both fall between two frames: BeginFrame
 * opens a frame, TapKey and SetKey report keys into it, and the queries then answer for that
 * frame.
 */
using TaxiShift.Engine.Input;

namespace TaxiShift.Engine.Tests.Input;

public class KeyTapTests
{
    [Fact]
    public void A_key_tapped_between_two_frames_goes_down_and_up_once_and_is_never_held()
    {
        var input = new InputState();
        input.BeginFrame();
        input.TapKey(Key.Escape);
        Assert.True(input.WentDown(Key.Escape));
        Assert.True(input.WentUp(Key.Escape));
        Assert.False(input.IsHeld(Key.Escape));

        // The edges last one frame, and reporting an unheld key as up makes no second release.
        input.BeginFrame();
        input.SetKey(Key.Escape, false);
        Assert.False(input.WentDown(Key.Escape));
        Assert.False(input.WentUp(Key.Escape));
    }

    [Fact]
    public void A_tap_reported_for_a_key_still_held_adds_no_second_press()
    {
        var input = new InputState();
        input.BeginFrame();
        input.SetKey(Key.W, true);
        input.BeginFrame();
        input.SetKey(Key.W, true);
        // W is down since the frame before, so the tap must neither add an edge nor let go of it.
        input.TapKey(Key.W);
        Assert.False(input.WentDown(Key.W));
        Assert.False(input.WentUp(Key.W));
        Assert.True(input.IsHeld(Key.W));
    }
}
