/*
 * Holds the vertex arrays and the index list, three indices to a triangle, after checking the
 * vertex count.
 */
using System.Numerics;

namespace TaxiShift.Engine.Rendering;

/// <summary>Triangles with per-vertex normals and colours. Kept under 65,536 vertices (16-bit indices).</summary>
public sealed class Mesh
{
    public const int MaxVertices = 65535;

    public Mesh(Vector3[] positions, Vector3[] normals, Colour[] colours, ushort[] indices)
    {
        if (positions.Length > MaxVertices) throw new ArgumentException("mesh has too many vertices; split it");
        // The arrays are kept, not copied, so later changes by the caller show up in the mesh.
        Positions = positions;
        Normals = normals;
        Colours = colours;
        Indices = indices;
    }

    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public Colour[] Colours { get; }
    public ushort[] Indices { get; }
    public int TriangleCount => Indices.Length / 3;
}
