using System.Numerics;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Engine.Desktop.Rendering;

/// <summary>A camera's draws for one frame, each with its distance from the eye, kept from frame to frame.</summary>
internal sealed class DrawList
{
    private static readonly Comparison<Draw> NearFirst = (a, b) => a.Distance.CompareTo(b.Distance);
    private static readonly Comparison<Draw> FarFirst = (a, b) => b.Distance.CompareTo(a.Distance);

    private readonly List<Draw> draws = new();

    public void Clear() => draws.Clear();

    public void Add(Raylib_cs.Mesh mesh, Matrix4x4 world, Colour tint, bool glows, Bounds seen, Vector3 eye) =>
        draws.Add(new Draw(Vector3.DistanceSquared(Vector3.Clamp(eye, seen.Min, seen.Max), eye), mesh, world, tint, glows));

    /// <summary>Solid things nearest first, so hidden pixels fail the depth test before they are filled.</summary>
    public void SortNearFirst() => draws.Sort(NearFirst);

    /// <summary>See-through things furthest first, so each blends over what lies behind it.</summary>
    public void SortFarFirst() => draws.Sort(FarFirst);

    public void DrawAll(LitMaterial material)
    {
        foreach (var d in draws) material.Draw(d.Mesh, d.World, d.Tint, d.Glows);
    }

    private readonly record struct Draw(float Distance, Raylib_cs.Mesh Mesh, Matrix4x4 World, Colour Tint, bool Glows);
}
