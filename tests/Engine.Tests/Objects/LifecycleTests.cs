/*
 * Checks when lifecycle moments reach components and which objects a lookup can see.
 * TestGame.Start builds the scene and has run the creation moments by the time it returns, and
 * Step then advances one frame. MomentRecorder components write into a shared journal, which the
 * tests compare with the expected order.
 */
namespace TaxiShift.Engine.Tests.Objects;

public class LifecycleTests
{
    [Fact]
    public void Objects_are_created_in_scene_order_and_one_activated_during_a_creation_is_created_at_once()
    {
        var journal = new List<string>();
        var host = TestGame.Start(scene =>
        {
            var a = scene.Create("A");
            var b = scene.Create("B", a);
            var c = scene.Create("C");
            var d = scene.Create("D");
            d.SetActive(false);
            // Runs inside A's Created and switches D on there. D is therefore created and enabled
            // before A is enabled, ahead of B and C, and is not created again when its own turn
            // comes.
            a.Add(new MomentRecorder { Label = "A", Journal = journal, WhenCreated = _ => d.SetActive(true) });
            b.Add(new MomentRecorder { Label = "B", Journal = journal });
            c.Add(new MomentRecorder { Label = "C", Journal = journal });
            d.Add(new MomentRecorder { Label = "D", Journal = journal });
        });

        Assert.Equal(
            ["A:Created", "D:Created", "D:Enabled", "A:Enabled", "B:Created", "B:Enabled", "C:Created", "C:Enabled"],
            journal);

        host.Step();
        // The first step adds one BeforeFirstFrame for each of the four objects to the 8 lines
        // above; the second adds nothing, so the total stays 12.
        Assert.Equal(4, journal.Count(l => l.EndsWith(":BeforeFirstFrame")));
        host.Step();
        Assert.Equal(12, journal.Count);
    }

    [Fact]
    public void Deactivating_runs_disabled_and_destroying_runs_destroyed_last_at_the_end_of_the_frame()
    {
        var journal = new List<string>();
        var host = TestGame.Start(scene =>
            scene.Create("Drum").Add(new MomentRecorder { Label = "Drum", Journal = journal }));
        var drum = host.Find("Drum");
        var recorder = drum.Get<MomentRecorder>()!;
        host.Step();

        drum.SetActive(false);
        Assert.Equal("Drum:Disabled", journal[^1]);
        drum.SetActive(true);
        Assert.Equal("Drum:Enabled", journal[^1]);
        // Switching off and on repeats Enabled and Disabled but not Created.
        Assert.Equal(1, recorder.Count("Created"));

        // Destroy only takes effect during the next step, so the object is still usable right
        // after the call.
        host.Runtime.Lifecycle.Destroy(drum);
        Assert.False(drum.IsDestroyed);
        host.Step();
        Assert.True(drum.IsDestroyed);
        // The drum was active, so it is disabled before it is destroyed.
        Assert.Equal(["Drum:Disabled", "Drum:Destroyed"], journal[^2..]);
    }

    [Fact]
    public void Finding_by_tag_or_name_sees_active_objects_only()
    {
        var host = TestGame.Start(scene =>
        {
            scene.Create("Hidden", tag: "Pick").SetActive(false);
            var folder = scene.Create("Folder");
            // This object is active itself but stands under an inactive folder, which is enough to
            // hide it from lookups by tag and name. FindPath still reaches it.
            scene.Create("UnderHidden", folder, "Pick");
            folder.SetActive(false);
            scene.Create("Shown", tag: "Pick");
        });
        var scenes = host.Runtime.Scenes;

        Assert.Equal("Shown", scenes.FindWithTag("Pick")?.Name);
        Assert.Equal(["Shown"], scenes.FindAllWithTag("Pick").Select(o => o.Name));
        Assert.Null(scenes.FindByName("Hidden"));
        Assert.Null(scenes.FindByName("UnderHidden"));
        Assert.NotNull(scenes.FindPath("Folder/UnderHidden"));

        host.Find("Shown").SetActive(false);
        Assert.Null(scenes.FindWithTag("Pick"));
        // Switching the folder on brings the child back without touching the child.
        host.Find("Folder").SetActive(true);
        Assert.Equal("UnderHidden", scenes.FindWithTag("Pick")?.Name);
    }
}
