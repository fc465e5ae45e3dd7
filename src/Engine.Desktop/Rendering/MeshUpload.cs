/*
 * Allocates a mesh's buffers sized by its vertex and triangle counts, fills them through spans,
 * then sends them to the GPU.
 */
using Raylib_cs;
using EngineMesh = TaxiShift.Engine.Rendering.Mesh;

namespace TaxiShift.Engine.Desktop.Rendering;

/// <summary>Copies an engine mesh (positions, normals, colours, 16-bit indices) into a GPU mesh.</summary>
internal static class MeshUpload
{
    public static unsafe Mesh Upload(EngineMesh source)
    {
        var mesh = new Mesh(source.Positions.Length, source.TriangleCount);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocColors();
        mesh.AllocIndices();

        var vertices = mesh.VerticesAs<System.Numerics.Vector3>();
        var normals = mesh.NormalsAs<System.Numerics.Vector3>();
        var colours = mesh.ColorsAs<Color>();
        var indices = mesh.IndicesAs<ushort>();
        // The spans are sized from the position count, so normals and colours must not outnumber
        // positions, or the copy throws.
        source.Positions.CopyTo(vertices);
        source.Normals.CopyTo(normals);
        for (int i = 0; i < source.Colours.Length; i++) colours[i] = source.Colours[i].ToRaylib();
        source.Indices.CopyTo(indices);

        // Passed by ref because the upload writes the GPU ids into the struct.
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
