/*
 * Pins the shared clock's text and number formats against a wall clock fixed at one instant, then
 * reloads the scene to check that the same single instance stays in place.
 */
using TaxiShift.Game.Garage;
using static TaxiShift.Game.Tests.Garage.RewardMenuFixture;

namespace TaxiShift.Game.Tests.Garage;

public class TimeManagerTests
{
    [Fact]
    public void The_clock_reads_zero_padded_text_and_the_date_as_MMddyyyy_digits()
    {
        var host = Open(new DateTime(2026, 1, 2, 7, 5, 9));
        var clock = host.Runtime.Shared.Get<TimeManager>()!;

        Assert.Equal("01-02-2026/07:05:09", clock._timeData);
        Assert.Equal("07:05:09", clock.getCurrentTimeNow());
        // The month comes first and the value is a number, so 01-02-2026 loses its leading zero
        // and reads 1022026.
        Assert.Equal(1022026, clock.getCurrentDateNow());
    }

    [Fact]
    public void One_clock_lives_on_across_scenes_and_a_later_copy_removes_itself()
    {
        var host = Open(new DateTime(2026, 1, 2, 7, 5, 9));
        var first = host.Runtime.Shared.Get<TimeManager>();

        host.Load(Scene);
        host.RunFrames(2);

        Assert.Same(first, host.Runtime.Shared.Get<TimeManager>());
        Assert.Single(host.Runtime.Scenes.Roots, r => r.Name == "TimeManager");
    }
}
