using System.Numerics;
using TaxiShift.Game.Driving.Autopilot;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Tests.Driving;

public class PathFollowerTests
{
    [Theory]
    [InlineData(2f, false)] // came to rest just past the point: still there
    [InlineData(7f, true)]  // rolled well past it: not there, plan again
    public void Passing_the_last_point_at_speed_only_counts_if_the_taxi_stops_near_it(float restsPast, bool overshot)
    {
        var follower = new PathFollower();
        follower.Follow(new List<Vector2> { new(0, 0), new(0, 30) });
        var north = new Vector2(0, 1);
        follower.Drive(new Vector2(0, 29.5f), north, 10, CarTuning.Default, 100);
        Assert.True(follower.Arrived);

        var command = follower.Drive(new Vector2(0, 30 + restsPast), north, 0, CarTuning.Default, 100);

        Assert.Equal(overshot, follower.Overshot);
        Assert.True(command.Handbrake);
    }
}
