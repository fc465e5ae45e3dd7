/*
 * Tests when timed sequences start, resume and stop, counted in frames of the headless host. Each
 * test writes an iterator that yields Wait values and hands it to the SequencePlayer component,
 * which starts it on its own object. The code before the first yield runs inside Play, and later
 * parts run as the host steps. Iterators report back through captured local variables.
 */
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Sequences;

namespace TaxiShift.Engine.Tests.Sequences;

public class SequenceTests
{
    private static (HeadlessHost Host, SequencePlayer Player) Start()
    {
        var host = TestGame.Start(scene => scene.Create("Player").Add<SequencePlayer>());
        // This step makes the player live and uses up frame 1, so frame numbers in the tests count
        // on from there.
        host.Step();
        return (host, host.Find("Player").Get<SequencePlayer>()!);
    }

    [Fact]
    public void Next_frame_and_seven_game_seconds_resume_on_the_right_frames_at_sixty_frames_a_second()
    {
        var (host, player) = Start();
        var resumedOn = new List<long>();
        IEnumerator<Wait> Steps()
        {
            resumedOn.Add(host.Runtime.Time.FrameCount);
            yield return Wait.NextFrame;
            resumedOn.Add(host.Runtime.Time.FrameCount);
            yield return Wait.Seconds(7);
            resumedOn.Add(host.Runtime.Time.FrameCount);
        }

        player.Play(Steps());
        host.RunFrames(500);

        // The first part runs during Play on frame 1, NextFrame resumes on frame 2, and 7 seconds
        // at 60 frames a second add 420, giving 422.
        Assert.Equal([1L, 2L, 2L + 420], resumedOn);
    }

    [Fact]
    public void At_time_scale_zero_game_time_waits_stand_still_while_real_time_waits_finish()
    {
        var (host, player) = Start();
        bool gameDone = false, realDone = false;
        IEnumerator<Wait> GameWait() { yield return Wait.Seconds(1); gameDone = true; }
        IEnumerator<Wait> RealWait() { yield return Wait.RealSeconds(1); realDone = true; }

        host.Runtime.Time.TimeScale = 0;
        player.Play(GameWait());
        player.Play(RealWait());
        host.RunSeconds(3);
        Assert.True(realDone);
        Assert.False(gameDone);

        host.Runtime.Time.TimeScale = 1;
        // The three seconds at scale zero counted for nothing: 0.9 seconds is still too short, and
        // 0.15 more makes 1.05.
        host.RunSeconds(0.9);
        Assert.False(gameDone);
        host.RunSeconds(0.15);
        Assert.True(gameDone);
    }

    [Fact]
    public void Sequences_stop_when_their_object_is_deactivated_and_do_not_start_on_an_inactive_one()
    {
        var (host, player) = Start();
        int ticks = 0;
        IEnumerator<Wait> Tick()
        {
            while (true)
            {
                ticks++;
                yield return Wait.NextFrame;
            }
        }

        player.Play(Tick());
        host.RunFrames(3);
        player.Object.SetActive(false);
        int atStop = ticks;
        // Switching the object on again must not revive the sequence, so the count stays where it
        // stopped.
        player.Object.SetActive(true);
        host.RunFrames(3);
        // One tick inside Play and one in each of three frames.
        Assert.Equal(4, atStop);
        Assert.Equal(atStop, ticks);

        player.Object.SetActive(false);
        // On an inactive object Play returns null and does not run even the part before the first
        // wait.
        Assert.Null(player.Play(Tick()));
        Assert.Equal(atStop, ticks);
    }

    [Fact]
    public void A_sequence_that_switches_its_own_object_off_before_its_first_wait_never_resumes()
    {
        var (host, player) = Start();
        bool resumed = false;
        IEnumerator<Wait> HideThenGoOn()
        {
            player.Object.SetActive(false);
            yield return Wait.NextFrame;
            resumed = true;
        }

        player.Play(HideThenGoOn());
        // The object is active again before any frame runs, so being inactive cannot be what keeps
        // the sequence from resuming.
        player.Object.SetActive(true);
        host.RunFrames(3);

        Assert.False(resumed);
    }

    [Fact]
    public void A_sequence_that_never_waits_runs_at_once_and_leaves_nothing_running()
    {
        var (host, player) = Start();
        int ran = 0;
        IEnumerator<Wait> AtOnce() { ran++; yield break; }

        // A sequence that ends before its first wait gives null, as there is nothing left to hold.
        Assert.Null(player.Play(AtOnce()));
        Assert.Equal(1, ran);
        Assert.Equal(0, host.Runtime.Sequences.Count);
    }

    [Fact]
    public void Unheld_sequences_started_every_frame_each_finish_and_leave_a_held_one_alone()
    {
        var (host, player) = Start();
        int finished = 0;
        bool heldDone = false;
        IEnumerator<Wait> OneSecond() { yield return Wait.Seconds(1); finished++; }
        IEnumerator<Wait> Held() { yield return Wait.Seconds(3); heldDone = true; }

        // The loop below lasts 120 frames, or 2 seconds, so this 3-second wait is still open after
        // it and ends within the further 1.1 seconds.
        var held = player.Play(Held())!;
        for (int i = 0; i < 120; i++)
        {
            player.PlayUnheld(OneSecond());
            host.Step();
        }
        // Those started a second or more ago (before frames 1 to 61) have ended; their records went round again.
        Assert.Equal(61, finished);
        Assert.False(held.IsDone);
        host.RunSeconds(1.1);
        Assert.Equal(120, finished);
        Assert.True(held.IsDone);
        Assert.True(heldDone);
        Assert.Equal(0, host.Runtime.Sequences.Count);
    }
}
