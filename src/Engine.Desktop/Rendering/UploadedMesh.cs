using Raylib_cs;

namespace TaxiShift.Engine.Desktop.Rendering;

/// <summary>An engine mesh on the GPU: its tiles, each with the bounds the camera test uses.</summary>
internal sealed class UploadedMesh
{
    private UploadedMesh(List<(Raylib_cs.Mesh Mesh, Bounds Bounds)> tiles) => Tiles = tiles;

    public List<(Raylib_cs.Mesh Mesh, Bounds Bounds)> Tiles { get; }

    public static UploadedMesh Upload(TaxiShift.Engine.Rendering.Mesh source)
    {
        var cut = MeshTiles.Cut(source);
        var tiles = new List<(Raylib_cs.Mesh, Bounds)>(cut.Count);
        foreach (var (mesh, bounds) in cut) tiles.Add((MeshUpload.Upload(mesh), bounds));
        return new UploadedMesh(tiles);
    }

    public void Unload()
    {
        foreach (var (mesh, _) in Tiles) Raylib.UnloadMesh(mesh);
    }
}
