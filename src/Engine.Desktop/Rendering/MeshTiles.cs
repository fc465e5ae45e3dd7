/*
 * Sorts a mesh's triangles into grid cells on X and Z by their centres, then builds one mesh per
 * occupied cell. Each Tile copies in the vertices its triangles use, so one shared across cells is
 * duplicated. Triangles stay whole, so a tile's bounds can reach past its square.
 */
using System.Numerics;
using TaxiShift.Engine.Rendering;
using EngineMesh = TaxiShift.Engine.Rendering.Mesh;

namespace TaxiShift.Engine.Desktop.Rendering;

/// <summary>
/// Cuts a big merged mesh (a stretch of town) into square tiles on the ground plane, each with its
/// bounds, so the renderer can leave out the tiles a camera cannot see. Small meshes stay whole.
/// </summary>
public static class MeshTiles
{
    public const float TileSize = 40f;
    public const int SmallestToCut = 4096;

    public static List<(EngineMesh Mesh, Bounds Bounds)> Cut(EngineMesh source)
    {
        // The limit counts vertices, not triangles; below it the caller gets the source mesh
        // itself, not a copy.
        if (source.Positions.Length < SmallestToCut) return [(source, Bounds.Of(source.Positions))];
        var tiles = new Dictionary<(int, int), Tile>();
        var indices = source.Indices;
        for (int t = 0; t + 2 < indices.Length; t += 3)
        {
            var centre = (source.Positions[indices[t]] + source.Positions[indices[t + 1]] + source.Positions[indices[t + 2]]) / 3f;
            // Floor keeps cells equal across zero: X = -10 gives -0.25, so cell -1, where a bare
            // cast would give 0 and merge it with X = 10.
            var key = ((int)MathF.Floor(centre.X / TileSize), (int)MathF.Floor(centre.Z / TileSize));
            if (!tiles.TryGetValue(key, out var tile)) tiles[key] = tile = new Tile();
            for (int k = 0; k < 3; k++) tile.Add(source, indices[t + k]);
        }
        var cut = new List<(EngineMesh, Bounds)>(tiles.Count);
        foreach (var tile in tiles.Values)
        {
            var mesh = tile.Build();
            cut.Add((mesh, Bounds.Of(mesh.Positions)));
        }
        return cut;
    }

    private sealed class Tile
    {
        private readonly Dictionary<ushort, ushort> renumbered = new();
        private readonly List<Vector3> positions = new(), normals = new();
        private readonly List<Colour> colours = new();
        private readonly List<ushort> indices = new();

        public void Add(EngineMesh source, ushort index)
        {
            if (!renumbered.TryGetValue(index, out var mine))
            {
                // The next free number; 16-bit source indices allow at most 65,536 distinct
                // vertices, so the cast cannot overflow.
                mine = (ushort)positions.Count;
                renumbered[index] = mine;
                positions.Add(source.Positions[index]);
                normals.Add(source.Normals[index]);
                colours.Add(source.Colours[index]);
            }
            indices.Add(mine);
        }

        public EngineMesh Build() => new(positions.ToArray(), normals.ToArray(), colours.ToArray(), indices.ToArray());
    }
}
