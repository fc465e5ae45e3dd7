/*
 * Tests the dangers on the road: the town's solid props and the pedestrians who walk, wait at
 * kerbs and can be knocked down. Two tests read the real town data, one building its hazards and
 * the other splitting its walking routes into pavement and road. The others place one walker
 * through the Walker helper in a small HUD scene and control the taxi's speed by hand. Their
 * expected positions follow from the walker's 1.3 m/s.
 */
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
        // Equal counts mean one tagged prop for each spot in the data, none dropped or doubled.
        Assert.Equal(town.Hazards.Count, props.Count);
        Assert.All(props, p =>
        {
            Assert.False(p.Get<Collider>()!.IsTrigger);
            Assert.NotEmpty(p.Get<MeshRenderer>()!.Meshes);
        });
        var walkers = runtime.Scenes.FindAllWithTag(TownHazards.HumanTag);
        // At least, not exactly: a route may have several walkers, and the names checked next show
        // that none is empty.
        Assert.True(walkers.Count >= town.PedestrianRoutes.Count);
        Assert.All(town.PedestrianRoutes, r => Assert.Contains(walkers, w => w.Name == "Pedestrian " + r.Name));
    }

    [Fact]
    public void A_walker_goes_to_the_end_of_an_open_route_and_comes_back()
    {
        var game = HudScreensGame.Start(extras: b => Walker(b, new Vector3(-40, 0, -40), new Vector3(-30, 0, -40)));
        var walker = game.Host.Find("Walker");

        // The route is 10 m long, about 7.7 s at 1.3 m/s, and the half second covers the turn at
        // the end.
        game.Host.RunSeconds(10 / 1.3 + 0.5);
        Assert.True(walker.Position.X > -31);
        game.Host.RunSeconds(5);

        // After roughly 5.5 s on the way back the walker has covered about 7 m from x = -30, which
        // puts them near -37.
        Assert.InRange(walker.Position.X, -38, -33);
    }

    [Fact]
    public void A_walker_waits_at_the_kerb_while_the_taxi_comes_by_and_then_crosses()
    {
        var game = HudScreensGame.Start(extras: b => Walker(b, new Vector3(5, 0, -8), new Vector3(-5, 0, -8)));
        var walker = game.Host.Find("Walker");
        // With the controller off and no damping, nothing slows the taxi, so it keeps the set
        // speed through the wait.
        game.Controller.IsEnabled = false;
        game.Body.LinearDamping = 0;
        game.Body.Velocity = new Vector3(0, 0, -2);

        // At 2 m/s the taxi gains 6 m, so it is still coming toward the crossing and the walker
        // must not have moved from x = 5.
        game.Host.RunSeconds(3);
        Assert.Equal(5, walker.Position.X, 2);

        game.Body.Velocity = Vector3.Zero;
        // The taxi is taken well away. In 3 s the walker can then cover 3.9 m, from 5 to about
        // 1.1, which is below the 2 asserted.
        game.Car.Position = new Vector3(0, 0, 40);
        game.Host.RunSeconds(3);

        Assert.True(walker.Position.X < 2);
    }

    // The walker 40 m ahead of a taxi rolling toward them (or away): they step out only if it could stop in time.
    [Theory]
    [InlineData(30f, true, true)]
    [InlineData(50f, true, false)]
    [InlineData(70f, true, false)]
    [InlineData(70f, false, true)]
    public void A_walker_steps_off_the_kerb_only_when_a_coming_taxi_could_still_stop_before_them(float kmh, bool coming, bool crosses)
    {
        var game = HudScreensGame.Start(extras: b => Walker(b, new Vector3(3, 0, -40), new Vector3(-3, 0, -40)));
        var walker = game.Host.Find("Walker");
        game.Controller.IsEnabled = false;
        game.Body.LinearDamping = 0;
        game.Body.Velocity = new Vector3(0, 0, coming ? -kmh / 3.6f : kmh / 3.6f);

        // Short, so that the first decision is what gets tested: a walker who sets off covers
        // about 0.39 m, from 3 to 2.61, and one who waits stays above 2.95.
        game.Host.RunSeconds(0.3);

        Assert.Equal(crosses, walker.Position.X < 2.95f);
    }

    [Fact]
    public void The_town_walks_get_a_kerb_wherever_they_step_into_a_road_side_street_mouths_included()
    {
        var town = TownMap.Load(Path.Combine(ContentFolder.Locate(), "town.json"));
        (List<Vector3> Points, List<bool> OnRoad) Walk(string name) =>
            RoadCrossings.Split(town.PedestrianRoutes.Single(r => r.Name == name).Points.Select(p => p.At()).ToList(), town);

        var crossing = Walk("High Street crossing");
        // OnRoad[i] describes the stretch from point i to point i + 1, so the next point is the
        // far kerb. Single also fails if the crossing were cut into several road stretches.
        var across = Enumerable.Range(0, crossing.OnRoad.Count).Single(i => crossing.OnRoad[i]);
        Assert.Equal(36f, crossing.Points[across].Z, 1);
        Assert.Equal(24f, crossing.Points[across + 1].Z, 1);

        // Along the north pavement of High Street, the mouth of Central Avenue is a road to cross.
        var pavement = Walk("High Street, north side");
        // The x range picks out this one mouth, since the pavement can pass others. Its kerbs are
        // then expected at -6 and 6.
        int mouth = Enumerable.Range(0, pavement.OnRoad.Count).Single(i => pavement.OnRoad[i] && pavement.Points[i].X is > -10 and < 0);
        Assert.Equal(-6f, pavement.Points[mouth].X, 1);
        Assert.Equal(6f, pavement.Points[mouth + 1].X, 1);
    }

    /// <summary>
    /// Level 1 and the first level beyond UpToLevel, so a change of that constant moves the case
    /// with it.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(CrossingSign.UpToLevel + 1, false)]
    public void On_the_first_levels_a_marker_shows_over_a_walker_at_the_kerb(int level, bool shown)
    {
        var game = HudScreensGame.Start(level: level, extras: b =>
        {
            var walker = Walker(b, new Vector3(3, 0, -10), new Vector3(-3, 0, -10));
            walker.Add(new CrossingSign { sign = b.Create("Sign", walker) });
        });
        game.Controller.IsEnabled = false;
        game.Body.LinearDamping = 0;
        // Rolling toward the crossing holds the walker at the kerb, which is when the marker is
        // wanted.
        game.Body.Velocity = new Vector3(0, 0, -3);
        game.Host.RunSeconds(0.5);

        Assert.Equal(shown, game.Host.IsActive("Walker/Sign"));
    }

    /// <summary>
    /// One speed on each side of the 20 km/h limit; below it the touch must leave both the walker
    /// and the trip's flag alone.
    /// </summary>
    [Theory]
    [InlineData(15f, false)]
    [InlineData(30f, true)]
    public void A_taxi_above_20_kmh_knocks_a_walker_down(float kmh, bool knocked)
    {
        var game = HudScreensGame.Start(extras: b => Walker(b, new Vector3(20, 0, 2.6f), new Vector3(28, 0, 2.6f)));
        var walk = game.Host.Find("Walker").Get<PedestrianWalk>()!;
        game.Car.Position = new Vector3(20, 0, 0);

        game.Bump(kmh, "Walker");

        Assert.Equal(knocked, walk.knockedDown);
        Assert.Equal(knocked, game.Pick.pessengerKilled);
    }

    /// <summary>
    /// Makes a bare walker with the tag, collider and hit counter that a hit relies on. The first
    /// route point is also the starting place, and the speed of 1.3 is what the waiting times in
    /// the tests are worked out from.
    /// </summary>
    private static Engine.Objects.SceneObject Walker(SceneBuilder scene, params Vector3[] route)
    {
        var walker = scene.Create("Walker", tag: TownHazards.HumanTag);
        walker.Add(new CircleCollider { Radius = TownHazards.WalkerRadius });
        walker.Add<HitCounter>();
        walker.Add(new PedestrianWalk { route = route.ToList(), walkSpeed = 1.3f }).Object.Position = route[0];
        return walker;
    }
}
