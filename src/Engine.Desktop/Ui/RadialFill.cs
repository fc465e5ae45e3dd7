using System.Numerics;
using Raylib_cs;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Engine.Desktop.Ui;

/// <summary>
/// A box swept clockwise from the top by a fill amount, as a fan of triangles from its centre to its
/// edges (the corners are fan points too, so a full sweep is the whole box). Textured boxes keep their picture.
/// </summary>
internal static class RadialFill
{
    private const int Steps = 64;

    public static void Draw(RectF box, float amount, Color colour, Texture2D? texture)
    {
        if (amount <= 0f || box.Width <= 0 || box.Height <= 0) return;
        var centre = box.Centre;
        float sweep = MathF.Tau * Math.Min(amount, 1f);
        Span<float> angles = stackalloc float[Steps + 6];
        int count = 0;
        for (int i = 0; i <= Steps; i++) angles[count++] = sweep * i / Steps;
        // Corner angles measured clockwise from straight up.
        float cornerA = MathF.Atan2(box.Width, box.Height);
        foreach (var corner in stackalloc float[] { cornerA, MathF.PI - cornerA, MathF.PI + cornerA, MathF.Tau - cornerA })
            if (corner < sweep) angles[count++] = corner;
        angles[..count].Sort();

        Rlgl.CheckRenderBatchLimit(count * 3);
        Rlgl.SetTexture(texture?.Id ?? Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        var previous = EdgePoint(box, centre, angles[0]);
        for (int i = 1; i < count; i++)
        {
            var next = EdgePoint(box, centre, angles[i]);
            Vertex(box, centre);
            Vertex(box, previous);
            Vertex(box, next);
            previous = next;
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static Vector2 EdgePoint(RectF box, Vector2 centre, float clockwiseFromUp)
    {
        var direction = new Vector2(MathF.Sin(clockwiseFromUp), -MathF.Cos(clockwiseFromUp));
        float hx = box.Width / 2f, hy = box.Height / 2f;
        float tx = MathF.Abs(direction.X) > 1e-6f ? hx / MathF.Abs(direction.X) : float.MaxValue;
        float ty = MathF.Abs(direction.Y) > 1e-6f ? hy / MathF.Abs(direction.Y) : float.MaxValue;
        return centre + direction * MathF.Min(tx, ty);
    }

    private static void Vertex(RectF box, Vector2 p)
    {
        Rlgl.TexCoord2f((p.X - box.X) / box.Width, (p.Y - box.Y) / box.Height);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
