/*
 * Tests which buttons the headless host reports as clickable when other boxes lie over them. One
 * screen holds a case for each rule: partly covered, fully covered, under a clear image, and
 * switched off. Boxes created later lie on top of earlier ones, so the order of the Box calls
 * matters.
 */
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Scenes;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Engine.Tests.Ui;

public sealed class ReachableControlsTests
{
    private static SceneObject Box(SceneBuilder scene, SceneObject parent, string name, float x, float y, float w, float h)
    {
        var o = scene.Create(name, parent);
        // With the pivot at zero, x and y place the box's corner: Save spans 100 to 300 across and
        // 100 to 160 down.
        o.Add<UiRect>().At(0, 0, x, y, w, h).Pivot = new(0, 0);
        return o;
    }

    [Fact]
    public void A_control_counts_as_reachable_only_where_a_click_gets_through_to_it()
    {
        int saves = 0;
        var host = TestGame.Start(scene =>
        {
            var screen = scene.Create("Screen");
            screen.Add<UiScreen>();
            Box(scene, screen, "Save", 100, 100, 200, 60).Add<UiButton>().OnClick(() => saves++);
            // A badge drawn over the middle of the button: its corners still take a click.
            Box(scene, screen, "Badge", 170, 110, 60, 40).Add(new UiImage { Colour = Colour.Black });
            Box(scene, screen, "Hidden", 600, 100, 200, 60).Add<UiButton>();
            // Reaches 10 units past Hidden on every side, so no point of that button is left open.
            Box(scene, screen, "Cover", 590, 90, 220, 80).Add(new UiImage { Colour = Colour.Black });
            // A see-through box takes no clicks.
            Box(scene, screen, "Open", 900, 100, 200, 60).Add<UiButton>();
            Box(scene, screen, "Glass", 890, 90, 220, 80).Add(new UiImage { Colour = Colour.Clear });
            Box(scene, screen, "Off", 100, 300, 200, 60).Add<UiButton>().Interactable = false;
        });
        host.Step();

        var reachable = host.ReachableControls();
        Assert.Equal(new[] { "Screen/Save", "Screen/Open" }, reachable.Select(r => r.Control.Path));
        Assert.False(host.CanReach(host.Find("Screen/Hidden")));
        // The middle of Save, (200, 130), lies under the badge, so the reported point has to be
        // somewhere else for this click to count.
        host.ClickAt(reachable[0].Point);
        Assert.Equal(1, saves);
    }
}
