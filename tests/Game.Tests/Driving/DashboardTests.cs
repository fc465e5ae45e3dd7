/*
 * Builds each of three dashboard kinds beside a test taxi and checks that its gauges follow the
 * car with nothing in the test feeding them.
 */
using TaxiShift.Game.Driving;
using TaxiShift.Game.Garage;
using TaxiShift.Game.Tests.Garage;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Tests.Driving;

public class DashboardTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_dashboard_kind_reads_the_speed_and_fuel_of_the_taxi_by_itself(int kind)
    {
        Dashboard? built = null;
        var drive = TaxiOnALot.Start(
            extra: b => built = DashboardPanel.Build(new UiKit(b), b.Runtime.Scenes.FindPath("Canvas")!, kind),
            car: c => (c.CurrentFuel, c.FuelCapacity) = (75, 300));
        built!.Root.SetActive(true);
        drive.Roll(50);
        drive.Host.RunFrames(2);

        var gauges = built.Root.Get<DashboardGauges>()!;
        // The range allows for a little speed lost since the roll began. The fuel bar must show 75
        // / 300 = 0.25.
        Assert.InRange(int.Parse(gauges.speedLabel!.Text), 45, 50);
        Assert.Equal(0.25f, gauges.fuelBar!.FillAmount, 2);
        Assert.True(gauges.revBar!.FillAmount > 0);
    }
}
