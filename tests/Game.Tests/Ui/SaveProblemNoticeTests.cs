/*
 * Makes saving fail on a real folder and follows the notice from first failure to recovery. The
 * two empty scenes exist only to show that it outlives a scene change.
 */
using TaxiShift.Engine;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Storage;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Tests.Ui;

public sealed class SaveProblemNoticeTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("taxi-shift-notice-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_player_sees_that_progress_cannot_be_saved_through_scene_changes_until_a_save_works()
    {
        // A folder sitting on the temporary file's path makes writing that file fail, until it is
        // deleted further down.
        var blocker = Path.Combine(folder.FullName, StoredValues.FileName + ".tmp");
        Directory.CreateDirectory(blocker);
        var runtime = new GameRuntime(new RuntimeOptions { DataFolder = folder.FullName });
        runtime.Scenes.Register("One", _ => { });
        runtime.Scenes.Register("Two", _ => { });
        SaveProblemNotice.Attach(runtime);
        var host = new HeadlessHost(runtime);
        host.Load("One");
        // A notice that was never created and one that is inactive both count as not shown.
        bool Shown() => runtime.Scenes.FindByName("SaveProblem")?.ActiveInHierarchy == true;

        host.RunFrames(2);
        Assert.False(Shown());

        runtime.Store.SetInt("SavedLevel1", 1);
        host.RunFrames(2);
        Assert.True(Shown());
        host.Load("Two");
        host.RunFrames(2);
        Assert.True(Shown());
        Assert.Equal(SaveProblemNotice.Text, runtime.Scenes.FindByName("SaveProblem")!.Children[0].Get<Engine.Ui.UiLabel>()!.Text);

        Directory.Delete(blocker);
        // The retry gap is counted in frames, so the time allowed is the longest gap plus two
        // spare frames.
        Assert.True(host.RunUntil(() => !Shown(), (StoredValues.LongestRetryGap + 2) * HeadlessHost.FrameTime));
        Assert.False(runtime.Store.HasUnsavedChanges);
    }
}
