using System.Numerics;

namespace TaxiShift.Engine.Rendering;

/// <summary>
/// Builds coloured meshes from boxes, cylinders, spheres, capsules and planes, each placed by a
/// transform. Many small parts merged into one builder draw as a few large meshes.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> positions = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Colour> colours = new();
    private readonly List<ushort> indices = new();
    private readonly List<Mesh> finished = new();

    /// <summary>Adds a box of the given size centred at the transform's origin.</summary>
    public MeshBuilder Box(Matrix4x4 transform, Vector3 size, Colour colour)
    {
        var h = size / 2;
        Span<Vector3> n = stackalloc Vector3[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ };
        Reserve(24);
        foreach (var normal in n)
        {
            var u = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(normal, u);
            var c = normal * h;
            var du = u * h;
            var dv = v * h;
            int b = positions.Count;
            AddVertex(transform, c - du - dv, normal, colour);
            AddVertex(transform, c + du - dv, normal, colour);
            AddVertex(transform, c + du + dv, normal, colour);
            AddVertex(transform, c - du + dv, normal, colour);
            Quad(b, b + 1, b + 2, b + 3, transform, normal);
        }
        return this;
    }

    public MeshBuilder Box(Vector3 centre, Vector3 size, Colour colour) => Box(Matrix4x4.CreateTranslation(centre), size, colour);

    /// <summary>A cylinder along the local y axis, centred at the origin.</summary>
    public MeshBuilder Cylinder(Matrix4x4 transform, float radius, float height, Colour colour, int sides = 12)
    {
        Reserve(sides * 4 + 2);
        float h = height / 2;
        for (int i = 0; i < sides; i++)
        {
            float a0 = MathF.Tau * i / sides, a1 = MathF.Tau * (i + 1) / sides;
            var d0 = new Vector3(MathF.Sin(a0), 0, MathF.Cos(a0));
            var d1 = new Vector3(MathF.Sin(a1), 0, MathF.Cos(a1));
            int b = positions.Count;
            AddVertex(transform, d0 * radius + new Vector3(0, -h, 0), d0, colour);
            AddVertex(transform, d1 * radius + new Vector3(0, -h, 0), d1, colour);
            AddVertex(transform, d1 * radius + new Vector3(0, h, 0), d1, colour);
            AddVertex(transform, d0 * radius + new Vector3(0, h, 0), d0, colour);
            Quad(b, b + 1, b + 2, b + 3, transform, (d0 + d1) / 2);
        }
        Disc(transform, radius, h, Vector3.UnitY, colour, sides);
        Disc(transform, radius, -h, -Vector3.UnitY, colour, sides);
        return this;
    }

    private void Disc(Matrix4x4 transform, float radius, float y, Vector3 normal, Colour colour, int sides)
    {
        int centre = positions.Count;
        AddVertex(transform, new Vector3(0, y, 0), normal, colour);
        for (int i = 0; i <= sides; i++)
        {
            float a = MathF.Tau * i / sides;
            AddVertex(transform, new Vector3(MathF.Sin(a) * radius, y, MathF.Cos(a) * radius), normal, colour);
        }
        for (int i = 0; i < sides; i++) Triangle(centre, centre + 1 + i, centre + 2 + i, transform, normal);
    }

    /// <summary>A sphere (or, with a non-uniform transform, an ellipsoid) centred at the origin.</summary>
    public MeshBuilder Sphere(Matrix4x4 transform, float radius, Colour colour, int rings = 8, int sides = 12)
    {
        Reserve((rings + 1) * (sides + 1));
        int b = positions.Count;
        for (int r = 0; r <= rings; r++)
        {
            float phi = MathF.PI * r / rings;
            for (int s = 0; s <= sides; s++)
            {
                float th = MathF.Tau * s / sides;
                var d = new Vector3(MathF.Sin(phi) * MathF.Sin(th), MathF.Cos(phi), MathF.Sin(phi) * MathF.Cos(th));
                AddVertex(transform, d * radius, d, colour);
            }
        }
        for (int r = 0; r < rings; r++)
            for (int s = 0; s < sides; s++)
            {
                int i0 = b + r * (sides + 1) + s, i1 = i0 + sides + 1;
                indices.Add((ushort)i0); indices.Add((ushort)(i0 + 1)); indices.Add((ushort)i1);
                indices.Add((ushort)(i0 + 1)); indices.Add((ushort)(i1 + 1)); indices.Add((ushort)i1);
            }
        return this;
    }

    /// <summary>A capsule along local y: a cylinder with a half sphere at each end; height is end to end.</summary>
    public MeshBuilder Capsule(Matrix4x4 transform, float radius, float height, Colour colour)
    {
        float body = MathF.Max(0, height - 2 * radius);
        Cylinder(transform, radius, body, colour, 10);
        Sphere(Matrix4x4.CreateTranslation(0, body / 2, 0) * transform, radius, colour, 6, 10);
        Sphere(Matrix4x4.CreateTranslation(0, -body / 2, 0) * transform, radius, colour, 6, 10);
        return this;
    }

    /// <summary>A flat rectangle facing up (+y), size.X by size.Y, centred at the origin.</summary>
    public MeshBuilder Plane(Matrix4x4 transform, Vector2 size, Colour colour)
    {
        Reserve(4);
        var hx = size.X / 2;
        var hz = size.Y / 2;
        int b = positions.Count;
        AddVertex(transform, new Vector3(-hx, 0, -hz), Vector3.UnitY, colour);
        AddVertex(transform, new Vector3(hx, 0, -hz), Vector3.UnitY, colour);
        AddVertex(transform, new Vector3(hx, 0, hz), Vector3.UnitY, colour);
        AddVertex(transform, new Vector3(-hx, 0, hz), Vector3.UnitY, colour);
        Quad(b, b + 1, b + 2, b + 3, transform, Vector3.UnitY);
        return this;
    }

    /// <summary>Copies another mesh in, placed by a transform and optionally recoloured.</summary>
    public MeshBuilder Add(Mesh mesh, Matrix4x4 transform, Colour? colour = null)
    {
        Reserve(mesh.Positions.Length);
        int b = positions.Count;
        for (int i = 0; i < mesh.Positions.Length; i++)
            AddVertex(transform, mesh.Positions[i], mesh.Normals[i], colour ?? mesh.Colours[i]);
        foreach (var i in mesh.Indices) indices.Add((ushort)(b + i));
        return this;
    }

    /// <summary>The meshes built so far (several when the parts exceed one mesh's vertex limit).</summary>
    public List<Mesh> Build()
    {
        Seal();
        var all = new List<Mesh>(finished);
        finished.Clear();
        return all;
    }

    /// <summary>One mesh; throws if the parts did not fit into one.</summary>
    public Mesh BuildOne()
    {
        var all = Build();
        if (all.Count != 1) throw new InvalidOperationException($"expected one mesh, built {all.Count}");
        return all[0];
    }

    private void Reserve(int vertices)
    {
        if (positions.Count + vertices > Mesh.MaxVertices) Seal();
    }

    private void Seal()
    {
        if (positions.Count == 0) return;
        finished.Add(new Mesh(positions.ToArray(), normals.ToArray(), colours.ToArray(), indices.ToArray()));
        positions.Clear();
        normals.Clear();
        colours.Clear();
        indices.Clear();
    }

    private void AddVertex(Matrix4x4 t, Vector3 p, Vector3 n, Colour c)
    {
        positions.Add(Vector3.Transform(p, t));
        var tn = Vector3.TransformNormal(n, t);
        normals.Add(tn.LengthSquared() > 0 ? Vector3.Normalize(tn) : Vector3.UnitY);
        colours.Add(c);
    }

    // Winding is chosen so the face looks along its normal (counter-clockwise seen from outside).
    private void Quad(int a, int b, int c, int d, Matrix4x4 t, Vector3 localNormal)
    {
        Triangle(a, b, c, t, localNormal);
        Triangle(a, c, d, t, localNormal);
    }

    private void Triangle(int a, int b, int c, Matrix4x4 t, Vector3 localNormal)
    {
        var pa = positions[a];
        var face = Vector3.Cross(positions[b] - pa, positions[c] - pa);
        var want = Vector3.TransformNormal(localNormal, t);
        if (Vector3.Dot(face, want) < 0) (b, c) = (c, b);
        indices.Add((ushort)a);
        indices.Add((ushort)b);
        indices.Add((ushort)c);
    }
}
