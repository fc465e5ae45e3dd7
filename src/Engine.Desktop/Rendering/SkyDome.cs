using System.Numerics;
using TaxiShift.Engine.Rendering;
using EngineMesh = TaxiShift.Engine.Rendering.Mesh;

namespace TaxiShift.Engine.Desktop.Rendering;

/// <summary>
/// The sky round the eye: a dome shading from the horizon's colour up to the zenith's, the horizon's
/// colour carried on below it (where the fog ends), and at night a scatter of stars. Drawn after the
/// solid world, near the far plane and writing no depth, so everything stands in front of it.
/// </summary>
public static class SkyDome
{
    public const float Radius = 600f;
    private const int Around = 24, StarCount = 260;
    private static readonly float[] Heights = [-0.5f, 0f, 0.08f, 0.2f, 0.4f, 0.65f, 1f];

    public static EngineMesh Build(Colour zenith, Colour horizon, float stars)
    {
        var positions = new List<Vector3>();
        var colours = new List<Colour>();
        var indices = new List<ushort>();
        for (int ring = 0; ring < Heights.Length; ring++)
        {
            float up = Heights[ring], across = MathF.Sqrt(1 - up * up);
            var colour = Shade(zenith, horizon, up);
            for (int k = 0; k <= Around; k++)
            {
                float a = k * MathF.Tau / Around;
                positions.Add(new Vector3(MathF.Cos(a) * across, up, MathF.Sin(a) * across) * Radius);
                colours.Add(colour);
            }
        }
        for (int ring = 0; ring + 1 < Heights.Length; ring++)
            for (int k = 0; k < Around; k++)
            {
                int a = ring * (Around + 1) + k, b = a + Around + 1;
                indices.AddRange([(ushort)a, (ushort)b, (ushort)(a + 1), (ushort)(a + 1), (ushort)b, (ushort)(b + 1)]);
            }
        if (stars > 0) AddStars(positions, colours, indices, zenith, horizon, stars);
        var normals = Enumerable.Repeat(Vector3.UnitY, positions.Count).ToArray();
        return new EngineMesh(positions.ToArray(), normals, colours.ToArray(), indices.ToArray());
    }

    /// <summary>The sky's colour at a height on the dome (0 the horizon, 1 overhead).</summary>
    public static Colour Shade(Colour zenith, Colour horizon, float up) =>
        up <= 0 ? horizon : Colour.Lerp(horizon, zenith, MathF.Pow(up, 0.6f));

    // Small squares facing the eye, fewer and fainter toward the horizon's haze; the same sky every night.
    private static void AddStars(List<Vector3> positions, List<Colour> colours, List<ushort> indices, Colour zenith, Colour horizon, float stars)
    {
        var random = new Random(19);
        for (int s = 0; s < StarCount; s++)
        {
            float up = 0.12f + 0.88f * MathF.Sqrt((float)random.NextDouble());
            float a = (float)random.NextDouble() * MathF.Tau, across = MathF.Sqrt(1 - up * up);
            var direction = new Vector3(MathF.Cos(a) * across, up, MathF.Sin(a) * across);
            var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, direction));
            var over = Vector3.Cross(direction, side);
            float size = (0.9f + 1.4f * (float)random.NextDouble()) * 0.9f;
            var centre = direction * (Radius * 0.98f);
            float bright = Math.Clamp(stars * (0.45f + 0.55f * (float)random.NextDouble()) * MathF.Min(1, up * 2.5f), 0, 1);
            var colour = Colour.Lerp(Shade(zenith, horizon, up), new Colour(255, 250, 235), bright);
            int first = positions.Count;
            positions.AddRange([centre - side * size - over * size, centre + side * size - over * size, centre + side * size + over * size, centre - side * size + over * size]);
            colours.AddRange([colour, colour, colour, colour]);
            indices.AddRange([(ushort)first, (ushort)(first + 1), (ushort)(first + 2), (ushort)first, (ushort)(first + 2), (ushort)(first + 3)]);
        }
    }
}
