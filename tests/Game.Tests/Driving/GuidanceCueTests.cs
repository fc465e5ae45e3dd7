using System.Numerics;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Driving;

namespace TaxiShift.Game.Tests.Driving;

/// <summary>The hints that keep the guidance from misleading: the arrow's lean, the turn-round cue and the stop-zone strip.</summary>
public class GuidanceCueTests
{
    private const string StopZone = "VehicleCanvas/StopZone", TurnRound = "VehicleCanvas/Notices/TurnRound";

    // The taxi some way from the pick point, facing toward it or away from it, in the chase view.
    private static DrivingGame FacingPick(bool away, float metres = 30)
    {
        var game = DrivingGame.Start(1);
        game.Accept();
        var pick = game.Trip.CurrentPoint(true)!;
        var back = Vector3.Normalize(DrivingGame.Flat(game.Car.Position - pick.Position));
        game.Car.Position = pick.Position + back * metres;
        game.Car.Rotation = Engine.Objects.MathUtil.LookRotation(away ? back : -back, Vector3.UnitY);
        // Long enough for the chase camera to swing in behind the taxi.
        game.Host.RunSeconds(2);
        return game;
    }

    [Theory]
    [InlineData(false, 30f, false)]
    [InlineData(true, 30f, true)]
    [InlineData(true, 10f, false)]  // just past the middle of the zone: stopping is all it takes
    public void The_arrow_tips_away_from_the_viewer_for_a_target_ahead_and_toward_them_for_one_behind_with_the_cue_only_when_past_it(bool behind, float metres, bool cue)
    {
        var game = FacingPick(away: behind, metres);
        var arrow = game.Car.FindChild("ArrowPivot")!.FindChild("GuideArrow")!;
        var toPick = DrivingGame.Flat(game.Trip.CurrentPoint(true)!.Position - arrow.Position);

        // Still aimed at the target in plan; its head up when it points on ahead, down when it points back.
        Assert.True(Vector3.Dot(Vector3.Normalize(DrivingGame.Flat(arrow.Forward)), Vector3.Normalize(toPick)) > 0.99f);
        Assert.Equal(behind, arrow.Forward.Y < -0.2f);
        Assert.Equal(!behind, arrow.Forward.Y > 0.2f);
        Assert.Equal(cue, game.Host.IsActive(TurnRound));
    }

    [Fact]
    public void The_turn_round_cue_goes_once_the_level_is_over()
    {
        var game = FacingPick(away: true);
        Assert.True(game.Host.IsActive(TurnRound));

        game.Park.levelComplete = true;
        game.Host.Step();

        Assert.False(game.Host.IsActive(TurnRound));
    }

    [Fact]
    public void In_the_pick_zone_the_strip_fills_as_the_taxi_slows_toward_a_stop_that_counts()
    {
        var game = DrivingGame.Start(1);
        game.Accept();
        Assert.False(game.Host.IsActive(StopZone));
        var pick = game.Trip.CurrentPoint(true)!;

        var fills = new List<float>();
        foreach (float kmh in new[] { 15f, 6f, 2f })
        {
            game.PlaceCar(pick, kmh);
            game.Car.Get<Vehicle.Driving.CarController>()!.IsEnabled = false;
            game.Body.LinearDamping = 0;
            game.Host.RunFrames(3);
            Assert.True(game.Host.IsActive(StopZone));
            Assert.Equal(StopZoneGauge.PickText, game.Host.Label(StopZone + "/Title"));
            fills.Add(game.Host.Find(StopZone + "/Bar/Fill").Get<UiImage>()!.FillAmount);
            Assert.Equal($"{kmh:0} km/h", game.Host.Label(StopZone + "/Speed"));
        }
        Assert.True(fills[0] < fills[1] && fills[1] < fills[2] && fills[2] > 0.9f, string.Join(", ", fills));
    }

    [Fact]
    public void The_strip_goes_when_the_stop_is_taken_and_shows_again_in_the_drop_zone()
    {
        var game = DrivingGame.Start(1);
        game.Accept();
        game.PlaceCar(game.Trip.CurrentPoint(true)!, 0.5f);
        game.Host.RunSeconds(0.5);
        Assert.True(game.Trip.passengerMove);
        Assert.False(game.Host.IsActive(StopZone));

        game.Body.IsKinematic = false;
        game.PlaceCar(game.Trip.CurrentPoint(false)!, 10);
        game.Host.RunFrames(3);
        Assert.True(game.Host.IsActive(StopZone));
        Assert.Equal(StopZoneGauge.DropText, game.Host.Label(StopZone + "/Title"));

        game.Car.Position += new Vector3(0, 0, 200);
        game.Host.RunFrames(12);
        Assert.False(game.Host.IsActive(StopZone));
    }
}
