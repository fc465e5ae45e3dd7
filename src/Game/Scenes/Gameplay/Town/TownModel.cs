using System.Numerics;
using TaxiShift.Engine.Rendering;
using TaxiShift.Game.Town;

namespace TaxiShift.Game.Scenes.Gameplay.Town;

/// <summary>
/// The town's drawn meshes and solid shapes, made once from its map: every load of the driving scene
/// shares them, and they can be made on a worker thread while a loading panel shows.
/// </summary>
public sealed class TownModel
{
    private TownModel(TownPieces pieces)
    {
        Ground = pieces.Ground.Build();
        Buildings = pieces.Buildings.Build();
        Furniture = pieces.Furniture.Build();
        Waves = pieces.Waves.Build();
        Crests = pieces.Crests.Build();
        Lamps = pieces.Lamps.Build();
        NightLights = pieces.NightLights.Build();
        Walls = pieces.Walls.ToArray();
        Posts = pieces.Posts.ToArray();
    }

    public IReadOnlyList<Mesh> Ground { get; }
    public IReadOnlyList<Mesh> Buildings { get; }
    public IReadOnlyList<Mesh> Furniture { get; }
    public IReadOnlyList<Mesh> Waves { get; }
    public IReadOnlyList<Mesh> Crests { get; }
    public IReadOnlyList<Mesh> Lamps { get; }
    public IReadOnlyList<Mesh> NightLights { get; }
    public IReadOnlyList<(Vector3 Centre, Vector3 Size)> Walls { get; }
    public IReadOnlyList<(Vector3 Centre, float Radius)> Posts { get; }

    public IEnumerable<Mesh> Meshes => Ground.Concat(Buildings).Concat(Furniture).Concat(Waves).Concat(Crests).Concat(Lamps).Concat(NightLights);

    public static TownModel Make(TownMap town) => new(TownGeometry.Paint(town));
}
