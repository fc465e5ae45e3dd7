/*
 * Checks the rectangles that stacks and anchored panels give their children, as read back from the
 * running UI after a step. The first three tests build their scene through Stack, which returns
 * the host, the box and its children; the last two build their own nested scenes. Tests that
 * change an object step the host again before reading, so that the new layout is the one measured.
 */
using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Engine.Tests.Ui;

public class UiStackTests
{
    // A 400×300 box at (100, 50) with three children of 80×40, 60×20 and 50×30.
    private static (TaxiShift.Engine.Hosting.HeadlessHost Host, SceneObject Box, SceneObject[] Children) Stack(Action<UiStack> set, Action<UiRect[]>? sizes = null)
    {
        SceneObject box = null!;
        var children = new SceneObject[3];
        var host = TestGame.Start(scene =>
        {
            var screen = scene.Create("Screen");
            screen.Add(new UiScreen());
            box = scene.Create("Box", screen);
            box.Add<UiRect>().At(0, 0, 100, 50, 400, 300);
            set(box.Add<UiStack>());
            var rects = new UiRect[3];
            Vector2[] own = { new(80, 40), new(60, 20), new(50, 30) };
            for (int i = 0; i < 3; i++)
            {
                children[i] = scene.Create("Child" + i, box);
                rects[i] = children[i].Add<UiRect>();
                rects[i].Size = own[i];
            }
            // Runs once all three rects have their own sizes but before the first step, so a
            // test's Grow values already count in the first layout.
            sizes?.Invoke(rects);
        });
        host.Step();
        return (host, box, children);
    }

    /// <summary>
    /// Throws when the UI has no rectangle for the object, so a test fails here instead of
    /// comparing an empty one.
    /// </summary>
    private static RectF Rect(TaxiShift.Engine.Hosting.HeadlessHost host, SceneObject o) => host.Runtime.Ui.RectOf(o)!.Value;

    [Fact]
    public void A_column_stacks_its_children_down_inside_the_padding_and_a_row_across()
    {
        var (host, _, c) = Stack(s => { s.Padding = new Vector2(10); s.Spacing = 5; });
        // The default alignment stretches children across: 400 - 2 × 10 = 380 wide, whatever their
        // own width. The tops are 50 + 10 = 60, 60 + 40 + 5 = 105 and 105 + 20 + 5 = 130.
        Assert.Equal(new RectF(110, 60, 380, 40), Rect(host, c[0]));
        Assert.Equal(new RectF(110, 105, 380, 20), Rect(host, c[1]));
        Assert.Equal(new RectF(110, 130, 380, 30), Rect(host, c[2]));

        (host, _, c) = Stack(s => { s.Vertical = false; s.Spacing = 4; s.Align = StackAlign.Centre; });
        // In a row the children keep both own sizes. The lefts are 100, 100 + 80 + 4 = 184 and 184
        // + 60 + 4 = 248; centring puts the first top at 50 + (300 - 40) / 2 = 180.
        Assert.Equal(new RectF(100, 180, 80, 40), Rect(host, c[0]));
        Assert.Equal(new RectF(184, 190, 60, 20), Rect(host, c[1]));
        Assert.Equal(new RectF(248, 185, 50, 30), Rect(host, c[2]));
    }

    [Fact]
    public void Hidden_children_leave_no_gap_and_growing_ones_share_what_is_left()
    {
        var (host, _, c) = Stack(s => s.Spacing = 10, r => { r[0].Grow = 1; r[2].Grow = 3; });
        // 300 - 20 fixed - 2 gaps = 260 to share: 65 and 195.
        Assert.Equal(new RectF(100, 50, 400, 65), Rect(host, c[0]));
        Assert.Equal(new RectF(100, 125, 400, 20), Rect(host, c[1]));
        // A growing child's own height is not added to its share. This one starts at 125 + 20 + 10
        // = 155 and ends at 350, the bottom edge of the box.
        Assert.Equal(new RectF(100, 155, 400, 195), Rect(host, c[2]));

        (host, _, c) = Stack(s => { s.Spacing = 10; s.Align = StackAlign.End; });
        c[1].SetActive(false);
        host.Step();
        // The hidden child takes its 20 and one gap with it: the top is 50 + 40 + 10 = 100. End
        // alignment gives the left, 100 + 400 - 50 = 450.
        Assert.Equal(new RectF(450, 100, 50, 30), Rect(host, c[2]));
    }

    [Fact]
    public void A_stack_that_fits_its_content_grows_with_a_new_child_and_a_scaled_child_stays_in_its_slot()
    {
        var (host, box, c) = Stack(s => { s.Padding = new Vector2(8); s.Spacing = 6; s.FitContent = true; });
        // Fitting replaces the height of 300 the box was given: paddings, child heights and gaps
        // add up to 118.
        Assert.Equal(8 + 40 + 6 + 20 + 6 + 30 + 8, Rect(host, box).Height);
        c[1].SetActive(false);
        host.Step();
        Assert.Equal(8 + 40 + 6 + 30 + 8, Rect(host, box).Height);

        // A pulse scales about the slot's middle: it never moves the child out of its own place.
        c[0].LocalScale = new Vector3(0.5f, 0.5f, 1);
        host.Step();
        var r = Rect(host, c[0]);
        // The slot starts at (108, 58) and measures 384 × 40. Half scale leaves 192 × 20, inset by
        // 96 and 10.
        Assert.Equal((108 + 96, 58 + 10, 192f, 20f), (r.X, r.Y, r.Width, r.Height));
    }

    [Fact]
    public void A_panel_growing_in_takes_its_placed_children_with_it()
    {
        SceneObject panel = null!, button = null!;
        var host = TestGame.Start(scene =>
        {
            var screen = scene.Create("Screen");
            screen.Add(new UiScreen());
            panel = scene.Create("Panel", screen);
            panel.Add<UiRect>().At(0.5f, 0.5f, 0, 0, 400, 500);
            button = scene.Create("Sound", panel);
            // Anchored to the middle of the panel's bottom edge, with its own bottom 20 above it.
            button.Add<UiRect>().At(0.5f, 1, 0, -20, 300, 48);
        });
        panel.LocalScale = new Vector3(0.85f, 0.85f, 1);
        host.Step();
        var box = Rect(host, panel);
        var r = Rect(host, button);
        // The 20 gap must shrink with the panel, to 17, and the width to 255. Comparing to 3
        // decimals absorbs float rounding.
        Assert.Equal(box.Y + box.Height - 20 * 0.85f, r.Y + r.Height, 3);
        Assert.Equal(300 * 0.85f, r.Width, 3);
        Assert.Equal(box.Centre.X, r.Centre.X, 3);
    }

    [Fact]
    public void A_column_that_fits_its_content_counts_a_fitted_column_inside_it_at_its_own_length()
    {
        SceneObject outer = null!;
        var host = TestGame.Start(scene =>
        {
            var screen = scene.Create("Screen");
            screen.Add(new UiScreen());
            outer = scene.Create("Outer", screen);
            outer.Add<UiRect>().At(0, 0, 0, 0, 300, 0);
            outer.Add(new UiStack { Padding = new Vector2(0, 6), Spacing = 4, FitContent = true });
            for (int i = 0; i < 2; i++)
            {
                var inner = scene.Create("Inner" + i, outer);
                inner.Add<UiRect>().Size = new Vector2(272, 0);
                inner.Add(new UiStack { FitContent = true });
                scene.Create("Title", inner).Add<UiRect>().Size = new Vector2(272, 22);
                scene.Create("Bar", inner).Add<UiRect>().Size = new Vector2(272, 16);
            }
        });
        host.Step();
        // Each inner column has a set height of 0 but fits 22 + 16 = 38. Counting the set heights
        // would give 16 instead of 92.
        Assert.Equal(6 + 38 + 4 + 38 + 6, Rect(host, outer).Height);
    }
}
