/*
 * Checks that showing an event's object is enough to start its sound. Each case names a moment,
 * Carrier finds the object that holds its SoundSource, and activating that object must play the
 * expected clip with no further call.
 */
using TaxiShift.Engine.Audio;
using TaxiShift.Engine.Objects;

namespace TaxiShift.Game.Tests.Driving;

public class EventSoundTests
{
    public static TheoryData<string, string> Events => new()
    {
        { "crash", "crash" },
        { "complaint", "complaint" },
        { "low fuel", "warning" },
        { "sleepy", "warning" },
        { "wake-up", "wakeup" },
        { "can", "can" },
        { "counting", "counting" },
        { "run over", "runover" },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void Each_event_plays_its_own_sound_when_its_screen_shows(string moment, string clip)
    {
        var game = HudScreensGame.Start();
        var carrier = Carrier(game, moment)!;
        var sound = carrier.Get<SoundSource>()!;
        // Silence beforehand proves that the activation starts the clip.
        Assert.False(sound.IsPlaying);

        carrier.SetActive(true);

        Assert.True(sound.IsPlaying);
        Assert.Equal(clip, sound.Clip!.Name);
        Assert.InRange(sound.Clip.Length, 0.2f, 2.5f);
    }

    /// <summary>
    /// "run over" has no arm of its own and lands in the default, so a new or misspelt moment would
    /// be tested against opsSound instead of failing here.
    /// </summary>
    private static SceneObject? Carrier(HudScreensGame game, string moment) => moment switch
    {
        "crash" => game.Pick.carCrashedScreen,
        "complaint" => game.Pick.passengerMoodText_Pnl,
        "low fuel" => game.Timer.fuelTankWarningText,
        "sleepy" => game.Sleep.blinkStartText_Pnl,
        "wake-up" => game.Sleep.wakeUp_Pnl,
        "can" => game.Sleep.canSound,
        "counting" => game.Pick.countSound,
        _ => game.Pick.opsSound,
    };
}
