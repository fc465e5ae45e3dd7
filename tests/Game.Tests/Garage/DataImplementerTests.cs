/*
 * Checks how the car number saved as CarNo picks the taxi, steering wheel, dashboard and minimap
 * position when a driving scene starts. Most cases use a bare fixture scene, where Drive stores
 * the number before loading and Active lists which numbered objects are on. The last test loads
 * the full driving scene instead and measures the minimap against the screen and the other
 * controls.
 */
using System.Numerics;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Scenes;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Garage;

namespace TaxiShift.Game.Tests.Garage;

public class DataImplementerTests
{
    /// <summary>
    /// Differs from the positions expected for the cars, so a map that was never moved can be told
    /// from one that was.
    /// </summary>
    private static readonly Vector2 LaidOut = new(200, 200);

    // Eleven cars with car 1 on, eleven steering wheels and three dashboards off, the map panel at LaidOut.
    private static void DrivingFixture(SceneBuilder scene)
    {
        // Cars and wheels are numbered from 1 but their array slots from 0, hence n - 1 below;
        // dashboards are numbered from 0 in both.
        var set = new DataImplementer();
        var cars = new Engine.Objects.SceneObject[11];
        for (int n = 1; n <= 11; n++)
        {
            cars[n - 1] = scene.Create("Car" + n);
            cars[n - 1].SetActive(n == 1);
            var wheel = scene.Create("Steering" + n);
            wheel.SetActive(false);
            set.stearings[n - 1] = wheel;
        }
        for (int k = 0; k < 3; k++)
        {
            set.dashboards[k] = scene.Create("Dashboard" + k);
            set.dashboards[k]!.SetActive(false);
        }
        var map = scene.Create("Map");
        map.Add<UiRect>().Position = LaidOut;
        (set.firstCar, set.secondCar, set.thirdCar, set.fourthCar, set.fifthCar, set.sixthCar) = (cars[0], cars[1], cars[2], cars[3], cars[4], cars[5]);
        (set.seventhCar, set.eigthCar, set.ninthCar, set.tenThCar, set.eleventhCar) = (cars[6], cars[7], cars[8], cars[9], cars[10]);
        set.mapChangePosition = map;
        scene.Create("DataImplementer").Add(set);
    }

    private static HeadlessHost Drive(int? carNo)
    {
        // A null number leaves CarNo unstored, which is a different case from storing 0.
        var host = GarageGame.Start(r => { if (carNo is int n) r.Store.SetInt("CarNo", n); }, extraScenes: ("Fixture", DrivingFixture));
        host.Load("Fixture");
        return host;
    }

    /// <summary>
    /// Both ends are included: 0 to 2 gives Range(0, 3). Comparing the whole list shows that the
    /// right object is on and the others are off.
    /// </summary>
    private static int[] Active(HeadlessHost host, string prefix, int from, int to) =>
        Enumerable.Range(from, to - from + 1).Where(i => host.IsActive(prefix + i)).ToArray();

    [Theory]
    [InlineData(1, 0, -87, -53)]
    [InlineData(2, 1, 0, 10)]
    [InlineData(5, 2, 5, 341)]
    [InlineData(10, 0, -87, -53)]
    [InlineData(11, 2, 5, 341)]
    public void The_confirmed_car_is_switched_on_with_its_wheel_dashboard_and_map_position(int car, int dashboard, float x, float y)
    {
        // Cars that share a dashboard share a map position too: 1 and 10 use dashboard 0 at (-87,
        // -53), 5 and 11 use dashboard 2 at (5, 341).
        var host = Drive(car);

        Assert.Equal(new[] { car }, Active(host, "Car", 1, 11));
        Assert.Equal(new[] { car }, Active(host, "Steering", 1, 11));
        Assert.Equal(new[] { dashboard }, Active(host, "Dashboard", 0, 2));
        Assert.Equal(new Vector2(x, y), host.Find("Map").Get<UiRect>()!.Position);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    [InlineData(null)]
    public void A_car_number_outside_the_catalogue_changes_nothing(int? carNo)
    {
        var host = Drive(carNo);

        // Car 1 was on from the start, so it stays on while the wheels and dashboards stay off.
        Assert.Equal(new[] { 1 }, Active(host, "Car", 1, 11));
        Assert.Empty(Active(host, "Steering", 1, 11));
        Assert.Empty(Active(host, "Dashboard", 0, 2));
        Assert.Equal(LaidOut, host.Find("Map").Get<UiRect>()!.Position);
    }

    // The real driving scene: one taxi of each dashboard kind.
    [Theory]
    [InlineData(1, -87, -53)]
    [InlineData(2, 0, 10)]
    [InlineData(3, 5, 341)]
    public void In_the_driving_scene_the_minimap_moves_beside_the_taxis_dashboard_clear_of_the_controls(int car, float x, float y)
    {
        // The number must be stored before the scene loads, since the choice is made as the scene
        // starts.
        var game = Driving.DrivingGame.Start(1, before: r => r.Store.SetInt("CarNo", car));
        var map = game.Host.Find("VehicleCanvas/MiniMapPlace/MiniMap").Get<UiRect>()!;
        Assert.Equal(new Vector2(x, y), map.Position);

        var box = map.ScreenRect();
        Assert.True(box.X >= 0 && box.Y >= 0 && box.X + box.Width <= 1280 && box.Y + box.Height <= 720, box.ToString());
        foreach (var other in new[] { "Controls/Arrows", "Controls/SteeringWheel", "Controls/Joystick", "Controls/Pedals", "Controls/Handbrake", "Controls/Camera", "Dashboard" })
        {
            var o = game.Host.Find("VehicleCanvas/" + other).Get<UiRect>()!.ScreenRect();
            // Two boxes are apart when one ends at or before the start of the other on either
            // axis. Touching counts as apart: a box from 0 to 100 clears one that begins at 100.
            bool apart = box.X + box.Width <= o.X || o.X + o.Width <= box.X || box.Y + box.Height <= o.Y || o.Y + o.Height <= box.Y;
            Assert.True(apart, $"the minimap {box} covers {other} {o}");
        }
    }
}
