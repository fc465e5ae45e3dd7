using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Scenes;
using TaxiShift.Game.Looks;
using TaxiShift.Game.Town;

namespace TaxiShift.Game.Scenes.Gameplay.Town;

/// <summary>
/// Builds the town from its map: the ground, streets, blocks, car parks and water merged into three
/// meshes (painted once, <see cref="TownModel"/>), the solid walls and posts as colliders, the water as triggers tagged "Water", and a hedge
/// round the edge so the taxi stays in town.
/// </summary>
public static class TownGeometry
{
    /// <summary>Layer of the street furniture (lamps, kerbs, trees): drawn by the driving camera, left off the maps.</summary>
    public const int FurnitureLayer = 2;
    private const float Hedge = 2f;

    public static SceneObject Build(SceneBuilder scene, TownMap town, TownModel model)
    {
        var root = scene.Create("Town");
        // The flat ground takes shadows but casts none worth drawing (kerbs and quays are furniture).
        Renderer(scene, root, "Ground", model.Ground).CastsShadow = false;
        Renderer(scene, root, "Buildings", model.Buildings);
        Renderer(scene, root, "Furniture", model.Furniture).Layer = FurnitureLayer;
        Swaying(Renderer(scene, root, "Waves", model.Waves), 7f);
        Swaying(Renderer(scene, root, "WaveCrests", model.Crests), 5.3f);
        var lamps = Renderer(scene, root, "Lamps", model.Lamps);
        (lamps.Layer, lamps.Glow) = (FurnitureLayer, NightGlow.AtNight);
        var night = Renderer(scene, root, "NightLights", model.NightLights);
        (night.Layer, night.Glow, night.CastsShadow) = (FurnitureLayer, NightGlow.OnlyAtNight, false);

        var solids = scene.Create("Solids", root);
        foreach (var (centre, size) in model.Walls)
            scene.Create("Wall", solids).Add(new BoxCollider { Size = size }).Object.Position = centre with { Y = 0 };
        foreach (var (centre, radius) in model.Posts)
            scene.Create("Post", solids).Add(new CircleCollider { Radius = radius }).Object.Position = centre with { Y = 0 };
        foreach (var water in town.WaterAreas)
        {
            var w = scene.Create("Water", root, GameTags.Water);
            w.Position = water.Centre.At();
            w.Add(new BoxCollider { Size = new Vector3(water.Width, 2, water.Depth), IsTrigger = true });
        }
        return root;
    }

    /// <summary>Paints the town's meshes and lays out its walls and posts from the map.</summary>
    public static TownPieces Paint(TownMap town)
    {
        var t = new TownPieces();
        var b = town.Bounds;
        t.Ground.Plane(Matrix4x4.CreateTranslation(0, -0.05f, 0), new Vector2(2400, 2400), TownPalette.Grass.Scaled(0.85f));
        t.Ground.Plane(Matrix4x4.CreateTranslation(b.Centre.X, -0.01f, b.Centre.Z), new Vector2(b.Width, b.Depth), TownPalette.Grass);
        // The open sea beyond the harbour wall, for the view; the town's own water carries the triggers.
        t.Ground.Plane(Matrix4x4.CreateTranslation(b.Centre.X, 0.012f, b.MinZ - 600), new Vector2(2400, 1200), TownPalette.Water);
        foreach (var water in town.WaterAreas) WaterPainter.Paint(water, t);
        Promenade(town, t);
        StreetPainter.Paint(town, t);
        foreach (var block in town.Blocks) BlockFiller.Fill(block, t);
        foreach (var lot in town.ParkingLots) LotPainter.Paint(lot, t);
        EdgeHedges(b, town, t);
        return t;
    }

    // Hedges on the three land sides; the harbour side ends in water.
    private static void EdgeHedges(GroundRect b, TownMap town, TownPieces t)
    {
        var land = town.WaterAreas.Count > 0 ? town.WaterAreas.Max(w => w.MinZ) : b.MinZ;
        float south = MathF.Min(land, b.MaxZ);
        float height = 1.6f;
        t.Solid(new Vector3(b.MinX - Hedge / 2, 0, (south + b.MaxZ) / 2), new Vector3(Hedge, height, b.MaxZ - south), TownPalette.Hedge);
        t.Solid(new Vector3(b.MaxX + Hedge / 2, 0, (south + b.MaxZ) / 2), new Vector3(Hedge, height, b.MaxZ - south), TownPalette.Hedge);
        t.Solid(new Vector3(b.Centre.X, 0, b.MaxZ + Hedge / 2), new Vector3(b.Width + 2 * Hedge, height, Hedge), TownPalette.Hedge);
        // Out in the water a wall nobody sees keeps a taxi from sailing off the map.
        t.Walls.Add((new Vector3(b.Centre.X, 0, b.MinZ - Hedge / 2), new Vector3(b.Width + 2 * Hedge, 1, Hedge)));
    }

    // Between the harbour and the southernmost street: a paved walk along the quay.
    private static void Promenade(TownMap town, TownPieces t)
    {
        float streetEdge = town.Junctions.Min(j => j.Position.Z) - StreetProfile.HalfWidth;
        foreach (var water in town.WaterAreas.Where(w => w.MinZ <= town.Bounds.MinZ && w.MaxZ < streetEdge))
        {
            float depth = streetEdge - water.MaxZ;
            t.Ground.Plane(Matrix4x4.CreateTranslation(water.Centre.X, 0.008f, water.MaxZ + depth / 2), new Vector2(water.Width, depth), TownPalette.Quay);
            for (float x = water.MinX + 10; x < water.MaxX; x += 20)
                t.Tree(new Vector3(x, 0, water.MaxZ + 2), 6, new Random((int)x));
        }
    }

    private static void Swaying(MeshRenderer waves, float period)
    {
        (waves.CastsShadow, waves.Static) = (false, false);
        waves.Object.Add(new WaterSwell { period = period });
    }

    private static MeshRenderer Renderer(SceneBuilder scene, SceneObject parent, string name, IReadOnlyList<Mesh> meshes)
    {
        var renderer = scene.Create(name, parent).Add<MeshRenderer>();
        renderer.Static = true;
        renderer.Meshes.AddRange(meshes);
        return renderer;
    }
}
