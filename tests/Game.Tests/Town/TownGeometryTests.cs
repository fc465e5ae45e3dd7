/*
 * Starts the driving game and inspects the town it built, from drawn meshes to water triggers and
 * solid children.
 */
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Rendering;
using TaxiShift.Game.Tests.Driving;

namespace TaxiShift.Game.Tests.Town;

public class TownGeometryTests
{
    [Fact]
    public void The_town_is_a_few_merged_meshes_with_its_water_tagged_and_its_buildings_solid()
    {
        var game = DrivingGame.Start(1);
        var town = game.Runtime.Scenes.FindByName("Town")!;
        var renderers = new List<MeshRenderer>();
        town.CollectInChildren(renderers);
        var meshes = renderers.SelectMany(r => r.Meshes).ToList();
        // Too few meshes would mean missing scenery, too many that pieces are no longer merged;
        // each one must also stay within the vertex limit.
        Assert.InRange(meshes.Count, 3, 40);
        Assert.All(meshes, m => Assert.True(m.Positions.Length <= Mesh.MaxVertices));

        var water = game.Runtime.Scenes.FindAllWithTag("Water");
        Assert.Equal(2, water.Count);
        Assert.All(water, w => Assert.True(w.Get<BoxCollider>()!.IsTrigger));
        Assert.True(town.FindChild("Solids")!.Children.Count > 300);
    }
}
