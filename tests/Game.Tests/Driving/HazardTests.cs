using System.Numerics;
using TaxiShift.Engine;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Scenes;
using TaxiShift.Game.Driving.Hazards;
using TaxiShift.Game.Town;

namespace TaxiShift.Game.Tests.Driving;

public class HazardTests
{
    [Fact]
    public void Every_hazard_spot_of_the_town_is_a_solid_destructive_prop_and_every_route_has_walkers()
    {
        var runtime = new GameRuntime(new RuntimeOptions { DataFolder = null });
        var town = TownMap.Load(Path.Combine(runtime.Options.ContentFolder, "town.json"));
        runtime.Scenes.Register("Hazards", b => TownHazards.Build(b, town));
        var host = new HeadlessHost(runtime);
        host.Load("Hazards");
        host.Step();

        var props = runtime.Scenes.FindAllWithTag(TownHazards.DestroyingTag);
        Assert.Equal(town.Hazards.Count, props.Count);
        Assert.All(props, p =>
        {
            Assert.False(p.Get<Collider>()!.IsTrigger);
            Assert.NotEmpty(p.Get<MeshRenderer>()!.Meshes);
        });
        var walkers = runtime.Scenes.FindAllWithTag(TownHazards.HumanTag);
        Assert.True(walkers.Count >= town.PedestrianRoutes.Count);
        Assert.All(town.PedestrianRoutes, r => Assert.Contains(walkers, w => w.Name == "Pedestrian " + r.Name));
    }

    [Fact]
    public void A_walker_goes_to_the_end_of_an_open_route_and_comes_back()
    {
        var game = StakesGame.Start(extras: b => Walker(b, new Vector3(-40, 0, -40), new Vector3(-30, 0, -40)));
        var walker = game.Host.Find("Walker");

        game.Host.RunSeconds(10 / 1.3 + 0.5);
        Assert.True(walker.Position.X > -31);
        game.Host.RunSeconds(5);

        Assert.InRange(walker.Position.X, -38, -33);
    }

    [Fact]
    public void A_walker_waits_at_the_kerb_while_the_taxi_comes_by_and_then_crosses()
    {
        var game = StakesGame.Start(extras: b => Walker(b, new Vector3(5, 0, -8), new Vector3(-5, 0, -8)));
        var walker = game.Host.Find("Walker");
        game.Controller.IsEnabled = false;
        game.Body.LinearDamping = 0;
        game.Body.Velocity = new Vector3(0, 0, -2);

        game.Host.RunSeconds(3);
        Assert.Equal(5, walker.Position.X, 2);

        game.Body.Velocity = Vector3.Zero;
        game.Car.Position = new Vector3(0, 0, 40);
        game.Host.RunSeconds(3);

        Assert.True(walker.Position.X < 2);
    }

    [Theory]
    [InlineData(15f, false)]
    [InlineData(30f, true)]
    public void A_taxi_above_20_kmh_knocks_a_walker_down(float kmh, bool knocked)
    {
        var game = StakesGame.Start(extras: b => Walker(b, new Vector3(20, 0, 2.6f), new Vector3(28, 0, 2.6f)));
        var walk = game.Host.Find("Walker").Get<PedestrianWalk>()!;
        game.Car.Position = new Vector3(20, 0, 0);

        game.Bump(kmh, "Walker");

        Assert.Equal(knocked, walk.knockedDown);
        Assert.Equal(knocked, game.Pick.pessengerKilled);
    }

    private static void Walker(SceneBuilder scene, params Vector3[] route)
    {
        var walker = scene.Create("Walker", tag: TownHazards.HumanTag);
        walker.Add(new CircleCollider { Radius = TownHazards.WalkerRadius });
        walker.Add<HitCounter>();
        walker.Add(new PedestrianWalk { route = route.ToList(), walkSpeed = 1.3f }).Object.Position = route[0];
    }
}
