/*
 * Checks what Raycast hits and that it follows colliders as they are switched off, copied, moved
 * or given a new parent. The tests build walls 0.2 thick, let the host run a few frames and cast
 * from near the origin along z. An expected distance is thus the wall's world z minus 0.1.
 */
using System.Numerics;
using TaxiShift.Engine.Physics;

namespace TaxiShift.Engine.Tests.Physics;

public class RaycastTests
{
    [Fact]
    public void A_ray_finds_the_nearest_solid_collider_and_passes_through_triggers()
    {
        var host = TestGame.Start(scene =>
        {
            // The zone spans z 1.5 to 2.5, in front of both walls, so a ray that stopped at
            // triggers would report it.
            scene.Create("Zone").Add(new BoxCollider { Size = new(4, 1, 1), Center = new(0, 0, 2), IsTrigger = true });
            // The far wall is made first, so returning the first collider created would fail the
            // test.
            foreach (var z in new[] { 8f, 5f })
            {
                var wall = scene.Create($"Wall{z}");
                wall.LocalPosition = new(0, 0, z);
                wall.Add(new BoxCollider { Size = new(4, 1, 0.2f) });
            }
        });
        host.Step();
        var physics = host.Runtime.Physics;
        var origin = new Vector3(0, 0.5f, 0);

        // The direction has length 2, yet the distance comes back as 4.9: it is measured in world
        // units and not in multiples of the direction.
        var hit = physics.Raycast(origin, new Vector3(0, 0, 2), 20);
        Assert.NotNull(hit);
        Assert.Equal("Wall5", hit.Value.Collider.Object.Name);
        Assert.Equal(4.9f, hit.Value.Distance, 3);
        Assert.Equal(new Vector3(0, 0.5f, 4.9f), hit.Value.Point, new Vector3Tolerance(1e-3f));

        // The wall's face at 4.9 lies beyond the reach of 4.
        Assert.Null(physics.Raycast(origin, new Vector3(0, 0, 1), 4));
        Assert.Null(physics.Raycast(origin, new Vector3(0, 0, -1), 20));
        // A vertical ray has no direction on the ground plane and must give null instead of
        // failing.
        Assert.Null(physics.Raycast(origin, Vector3.UnitY, 20));

        // No step runs before the next ray, so a switched-off wall has to stop blocking at once.
        host.Find("Wall5").SetActive(false);
        Assert.Equal("Wall8", physics.Raycast(origin, Vector3.UnitZ, 20)?.Collider.Object.Name);
    }

    [Fact]
    public void Copies_of_a_wall_and_walls_moved_by_code_block_rays_where_they_now_stand()
    {
        var host = TestGame.Start(scene =>
        {
            var wall = scene.Create("Barrier");
            wall.LocalPosition = new(0, 0, 10);
            wall.Add(new BoxCollider { Size = new(4, 1, 0.2f) });
        });
        var copy = host.Runtime.Scenes.Instantiate(host.Find("Barrier"));
        copy.Name = "Copy";
        // The copy starts at 10 like its source; only if the move reaches its collider does it
        // stand in front.
        copy.Position = new(0, 0, 3);
        host.Step();
        host.Step();

        Assert.Equal("Copy", host.Runtime.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 20)?.Collider.Object.Name);

        copy.Position = new(0, 0, 30);
        host.RunFrames(2);
        Assert.Equal("Barrier", host.Runtime.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 20)?.Collider.Object.Name);
    }

    [Fact]
    public void A_wall_moved_under_another_parent_blocks_rays_where_it_now_stands()
    {
        var host = TestGame.Start(scene =>
        {
            var street = scene.Create("Street");
            street.LocalPosition = new(0, 0, 1);
            // The street ends at the origin, so the gate's world z equals its local 10.
            street.LocalPosition = Vector3.Zero;
            var yard = scene.Create("Yard");
            yard.LocalPosition = new(0, 0, 20);
            var gate = scene.Create("Gate", street);
            gate.LocalPosition = new(0, 0, 10);
            gate.Add(new BoxCollider { Size = new(4, 1, 0.2f) });
        });
        host.RunFrames(2);
        Assert.Equal(9.9f, host.Runtime.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 50)!.Value.Distance, 3);

        // With keepWorldPose false the gate keeps its local z of 10, so under the yard it stands
        // at 20 + 10 = 30.
        host.Find("Street/Gate").SetParent(host.Find("Yard"), keepWorldPose: false);
        host.RunFrames(2);

        Assert.Equal(29.9f, host.Runtime.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 50)!.Value.Distance, 3);

        // It goes with its new parent now, and no longer with the old one.
        host.Find("Yard").LocalPosition = new(0, 0, 5);
        host.Find("Street").LocalPosition = new(0, 0, 40);
        host.RunFrames(2);
        // Yard 5 plus local 10 gives 15, less 0.1. A gate still tied to the street would be at 50.
        Assert.Equal(14.9f, host.Runtime.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 50)!.Value.Distance, 3);
    }
}
