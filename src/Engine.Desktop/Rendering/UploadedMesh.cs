using Raylib_cs;

namespace TaxiShift.Engine.Desktop.Rendering;

/// <summary>An engine mesh on the GPU: its tiles, each with the bounds the camera test uses.</summary>
internal sealed class UploadedMesh
{
    private UploadedMesh(List<(Raylib_cs.Mesh Mesh, Bounds Bounds)> tiles, bool seeThrough)
    {
        Tiles = tiles;
        SeeThrough = seeThrough;
    }

    public List<(Raylib_cs.Mesh Mesh, Bounds Bounds)> Tiles { get; }

    /// <summary>Whether any corner's colour is partly transparent, so the mesh must be blended.</summary>
    public bool SeeThrough { get; }

    public static UploadedMesh Upload(TaxiShift.Engine.Rendering.Mesh source)
    {
        var cut = MeshTiles.Cut(source);
        var tiles = new List<(Raylib_cs.Mesh, Bounds)>(cut.Count);
        foreach (var (mesh, bounds) in cut) tiles.Add((MeshUpload.Upload(mesh), bounds));
        return FromTiles(source, tiles);
    }

    /// <summary>A mesh whose tiles were cut and uploaded a few at a time (ahead of a scene load).</summary>
    public static UploadedMesh FromTiles(TaxiShift.Engine.Rendering.Mesh source, List<(Raylib_cs.Mesh Mesh, Bounds Bounds)> tiles) =>
        new(tiles, source.Colours.Any(c => c.A < 255));

    public void Unload()
    {
        foreach (var (mesh, _) in Tiles) Raylib.UnloadMesh(mesh);
    }
}
