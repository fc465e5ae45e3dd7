using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Vehicle.Tests.Driving;

public class FuelTests
{
    private static (TestDrive Drive, ParkingStandIn Parking) Start(float fuel, float capacity, bool levelComplete)
    {
        // Filled in by the callback, which runs while the scene is built inside TestDrive.Start,
        // so it is set by the time Start returns.
        ParkingStandIn? parking = null;
        var drive = TestDrive.Start(car: c =>
        {
            c.UseFuel = true;
            c.CurrentFuel = fuel;
            c.FuelCapacity = capacity;
            parking = c.Object.Add(new ParkingStandIn { levelComplete = levelComplete });
        });
        return (drive, parking!);
    }

    [Fact]
    public void Fuel_burns_one_unit_a_second_in_free_play_and_not_at_all_outside_it()
    {
        var (drive, parking) = Start(fuel: 50, capacity: 300, levelComplete: true);
        Assert.Same(parking, drive.Controller.levelCompleted);
        drive.Host.RunSeconds(2);
        Assert.Equal(50f, drive.Controller.CurrentFuel);

        parking.levelComplete = false;
        drive.Host.RunSeconds(2);
        Assert.Equal(48f, drive.Controller.CurrentFuel, 1);
    }

    [Fact]
    public void A_tank_filled_beyond_its_capacity_is_cut_to_it_at_the_next_step()
    {
        var (drive, _) = Start(fuel: 40, capacity: 100, levelComplete: false);
        drive.Controller.CurrentFuel = 120;

        // Ends at the first change, so the fuel burnt in later steps cannot blur the exact 100.
        drive.Host.RunUntil(() => drive.Controller.CurrentFuel != 120, 1);

        Assert.Equal(100f, drive.Controller.CurrentFuel);
    }

    [Fact]
    public void An_empty_tank_reads_exactly_zero_stops_the_engine_and_gives_no_throttle_until_refilled()
    {
        var (drive, _) = Start(fuel: 0.05f, capacity: 100, levelComplete: false);
        // At one unit a second, 0.05 units last about a twentieth of a second, so the tank is dry
        // for nearly the whole run.
        drive.Controller.Autopilot = new DriveCommand(1, 0, 0, false);
        drive.Host.RunSeconds(1);

        Assert.Equal(0f, drive.Controller.CurrentFuel);
        Assert.False(drive.Controller.EngineRunning);
        Assert.Equal(0f, drive.Controller.Throttle);
        Assert.Equal(0f, drive.Body.Speed);

        // The engine is started again after the refill. The autopilot still holds full throttle,
        // so the car then pulls away without a new command.
        drive.Controller.CurrentFuel = 120;
        drive.Controller.StartEngine();
        drive.Host.RunSeconds(0.5);
        Assert.True(drive.Controller.EngineRunning);
        Assert.True(drive.Body.Speed > 0);
    }
}
