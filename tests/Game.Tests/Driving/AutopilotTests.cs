/*
 * Starts the driving scene with the autopilot on and lets the host step until the pilot reports an
 * ending or a time limit runs out. The first test follows a trip state by state, from the call
 * through each pick-up and drop to the parking bay; the second runs levels 1 to 20 and checks only
 * the outcome. The rest interfere with a running level, by an obstacle, a move into the water or
 * emptied fatigue bars, and check how the pilot responds.
 */
using TaxiShift.Game.Driving;
using TaxiShift.Game.Driving.Autopilot;

namespace TaxiShift.Game.Tests.Driving;

/// <summary>The autopilot plays real levels of each kind through the driving scene, start to finish.</summary>
public class AutopilotTests
{
    private static TaxiAutopilot Pilot(DrivingGame game) => game.Runtime.Scenes.FindComponent<TaxiAutopilot>()!;

    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(7, 2, false)]
    [InlineData(4, 1, true)]
    public void The_autopilot_finishes_a_level_through_every_state(int level, int passengers, bool parks)
    {
        // The balance starts at 1000 so that the check for more than 1000 at the end proves the
        // level paid something.
        var game = DrivingGame.Start(level, autopilot: true, before: r => r.Store.SetInt("TotalMoneySaved", 1000));
        var trip = game.Trip;
        var park = game.Park;

        // Waiting for the call: the call panel up, the controls hidden, no fuel burning.
        Assert.True(park.callPick_pnl!.ActiveSelf);
        Assert.False(park.control_Pnl!.ActiveSelf);
        // Despite its name this flag is also true while the call is waiting, and turns false once
        // it is accepted, so it can't be read as proof that the level was won.
        Assert.True(park.levelComplete);
        Assert.Equal(passengers, trip.passengerLeft);

        Assert.True(game.Host.RunUntil(() => park.energyDrinkStart, 3), "the call was never accepted");
        Assert.True(park.control_Pnl.ActiveSelf);
        Assert.False(park.levelComplete);

        var delivered = new List<(Engine.Objects.SceneObject Passenger, Engine.Objects.SceneObject Drop)>();
        for (int i = 0; i < passengers; i++)
        {
            // Both are lookups of the current passenger and point, so they are taken before the
            // ride moves the trip on, and kept for the check after the level.
            var passenger = trip.CurrentPassenger()!;
            var drop = trip.CurrentPoint(false)!;
            Assert.True(passenger.ActiveSelf);
            Assert.True(trip.CurrentPoint(true)!.ActiveSelf);
            // passengerMove turns true when the pick-up starts and false at the drop, so the loop
            // waits on it twice. The taxi is kinematic at the pick-up, which keeps physics from
            // moving it.
            Assert.True(game.Host.RunUntil(() => trip.passengerMove, 300), $"passenger {i + 1} was never picked up");
            Assert.True(game.Body.IsKinematic);
            Assert.True(drop.ActiveSelf);
            Assert.Equal(Locations.Drop, trip.loc);

            Assert.True(game.Host.RunUntil(() => !passenger.ActiveSelf, 20), $"passenger {i + 1} never got in");
            Assert.True(game.Host.RunUntil(() => trip.dropNoti_Pnl!.ActiveSelf, 1), "no ride dialogue");
            Assert.True(trip.passengerMoodBar_pnl!.ActiveSelf);

            Assert.True(game.Host.RunUntil(() => !trip.passengerMove, 400), $"passenger {i + 1} was never dropped");
            // The count may follow the drop a little later, hence the wait. With two passengers it
            // must reach 1 after the first round and 0 after the second.
            Assert.True(game.Host.RunUntil(() => trip.passengerLeft == passengers - i - 1, 2));
            Assert.True(passenger.ActiveSelf);
            delivered.Add((passenger, drop));
        }

        if (parks)
        {
            Assert.Equal(Locations.Park, trip.loc);
            Assert.True(trip.parkBoxPoint![0].ActiveSelf);
            Assert.True(game.Host.RunUntil(() => park.ParkLoad!.ActiveSelf, 200), "the park bar never showed");
        }
        Assert.True(game.Host.RunUntil(() => Pilot(game).Ending != null, 60), "the level never ended");

        Assert.Equal(AutopilotEnding.LevelComplete, Pilot(game).Ending);
        Assert.True(trip.levelComplete_pnl!.ActiveInHierarchy);
        Assert.Equal(1, game.Runtime.Store.GetInt("SavedLevel" + level));
        // The level number is part of the key of the saved result, while the money is one total
        // for the whole game.
        Assert.True(game.Runtime.Store.GetInt("TotalMoneySaved") > 1000);
        // Delivered passengers stay standing by their drop points.
        foreach (var (passenger, drop) in delivered)
        {
            Assert.True(passenger.ActiveSelf);
            // Height is dropped from both positions, so the 8 metres are measured along the ground
            // only.
            Assert.InRange(System.Numerics.Vector3.Distance(DrivingGame.Flat(passenger.Position), DrivingGame.Flat(drop.Position)), 0, 8);
        }
    }

    public static IEnumerable<object[]> EveryLevel => Enumerable.Range(1, 20).Select(n => new object[] { n });

    [Theory]
    [MemberData(nameof(EveryLevel))]
    public void The_autopilot_finishes_every_level_within_its_fuel(int level)
    {
        var game = DrivingGame.Start(level, autopilot: true);
        var fuel = game.Car.Get<Vehicle.Driving.CarController>()!;
        float limit = game.Trip.StartTime;
        // Latched inside the RunUntil condition, because at the end of a parking level both flags
        // can be set and their order would be lost.
        bool bayBeforePrompt = false;
        Assert.True(game.Host.RunUntil(() =>
        {
            // The parking component marks the bay reached on the first step the taxi touches it.
            if (game.Park.Parkpnldisable && !game.Trip.parkCarefullyCallOneTime) bayBeforePrompt = true;
            return Pilot(game).Ending != null;
        }, limit + 30), $"level {level} did not end within its fuel");
        Assert.Equal(AutopilotEnding.LevelComplete, Pilot(game).Ending);
        Assert.False(bayBeforePrompt, $"level {level}: the taxi reached the bay without passing the approach zone");
        // Works in both directions: a level with parking must have given the prompt, and a level
        // without it must not.
        Assert.Equal(game.Trip.CheckIfCarPark(level), game.Trip.parkCarefullyCallOneTime);
        // The time limit above has 30 seconds to spare, so this is the check that the fuel really
        // lasted.
        Assert.True(fuel.CurrentFuel > 0);
        Assert.False(game.Trip.adCallOneTime);
        // Driven gently: not one collision faster than 1 km/h in the whole level.
        Assert.False(game.Trip.wakeUpWithHit);
    }

    [Theory]
    [InlineData("Human")]
    [InlineData("DestroyingObjects")]
    public void The_autopilot_stops_short_of_a_person_or_a_drum_in_its_lane(string tag)
    {
        var game = DrivingGame.Start(1, autopilot: true);
        var car = game.Car;
        // Level 1 runs straight up Central Avenue; put the obstacle in the taxi's lane 30 m ahead.
        var obstacle = game.Runtime.Scenes.CreateObject("Obstacle");
        obstacle.Tag = tag;
        obstacle.Position = car.Position + car.Forward * 30 - car.Right * 1.5f;
        game.Host.RunSeconds(20);

        // Measured along the taxi's nose, so the obstacle's 1.5 m sideways offset does not count.
        // The gap starts at 30 m; ending between 3 and 12 m means the taxi drove 18 to 27 m and
        // then stopped.
        float gap = System.Numerics.Vector3.Dot(obstacle.Position - car.Position, car.Forward);
        Assert.InRange(gap, 3, 12);
        Assert.True(game.Body.Speed < 0.5f);
        Assert.False(game.Trip.passengerMove);

        // Switches off everything with this tag, not just the obstacle made here, so nothing else
        // of its kind can hold the taxi up.
        game.Runtime.Scenes.FindAllWithTag(tag).ForEach(o => o.SetActive(false));
        Assert.True(game.Host.RunUntil(() => game.Trip.passengerMove, 30), "the taxi did not drive on once the way was clear");
    }

    [Fact]
    public void A_game_over_ends_the_autopilot_run_with_its_own_status()
    {
        var game = DrivingGame.Start(1, autopilot: true);
        game.Host.RunSeconds(3);
        // Driven into the harbour.
        game.Car.Position = game.Runtime.Scenes.FindWithTag("Water")!.Position;
        Assert.True(game.Host.RunUntil(() => Pilot(game).Ending != null, 20), "the run never ended");
        Assert.Equal(AutopilotEnding.GameOver, Pilot(game).Ending);
        Assert.True(game.Trip.gameOver_Pnl!.ActiveInHierarchy);
        // A won level stores 1 under this key, so 0 shows that the game over was not saved as a
        // success.
        Assert.Equal(0, game.Runtime.Store.GetInt("SavedLevel1"));
    }

    [Fact]
    public void The_autopilot_dismisses_the_sleepy_warning_and_drinks_before_the_driver_nods_off()
    {
        var game = DrivingGame.Start(2, autopilot: true, before: r => r.Store.SetInt("EnergyDrinksSaved", 2));
        Assert.True(game.Host.RunUntil(() => game.Park.energyDrinkStart, 3));
        var fatigue = game.Runtime.Scenes.FindWithTag("Level")!.Get<SleepManagerScript>()!;
        // The bars are set by hand to reach the sleepy state without a long drive. Two drinks are
        // in store, so a count of 1 shows that exactly one was taken, and the time bar rising from
        // 0.25 to above 0.7 shows that it worked.
        fatigue.energyDrinkBar!.FillAmount = 0;
        fatigue.energyTimeBar!.FillAmount = 0.25f;

        Assert.True(game.Host.RunUntil(() => fatigue.callOneTime, 3), "the sleepy warning was never dismissed");
        Assert.False(fatigue.blinkStartText_Pnl!.ActiveSelf);
        Assert.True(game.Host.RunUntil(() => game.Runtime.Store.GetInt("EnergyDrinksSaved") == 1, 8), "no drink was taken");
        Assert.True(fatigue.energyTimeBar.FillAmount > 0.7f);
    }
}
