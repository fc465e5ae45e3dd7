using System.Numerics;
using TaxiShift.Engine.Rendering;
using TaxiShift.Game.Town;
using static TaxiShift.Game.Scenes.Gameplay.Town.TownPalette;

namespace TaxiShift.Game.Scenes.Gameplay.Town;

/// <summary>
/// Paints the streets into the ground mesh: pavements and asphalt run through the junctions, kerbs,
/// dashed lane lines, a yellow centre line and zebra crossings stop short of them, lamps line the pavements.
/// </summary>
public static class StreetPainter
{
    private const float MarkY = 0.03f, RoadY = 0.02f, PavementY = 0.01f;
    private const float LampSpacing = 32f, PoolY = 0.045f;

    public static void Paint(TownMap town, TownPieces t)
    {
        var ground = t.Ground;
        foreach (var street in town.Streets)
        {
            var a = town.Junctions[street.From].Position;
            var b = town.Junctions[street.To].Position;
            if (street.Kind == StreetKind.Aisle) Aisle(ground, a, b);
            else Road(ground, t, a, b, IsJunction(town, street.From), IsJunction(town, street.To));
        }
    }

    // A car-park gate splits a street in two; only real crossings get crossings and a gap in the kerb.
    private static bool IsJunction(TownMap town, int junction) => !town.Junctions[junction].Name.Contains(" gate");

    private static void Road(MeshBuilder g, TownPieces t, GroundPoint a, GroundPoint b, bool crossingAtA, bool crossingAtB)
    {
        var along = Vector2.Normalize(b.Flat - a.Flat);
        var across = new Vector2(along.Y, -along.X);
        float length = Vector2.Distance(a.Flat, b.Flat);
        var mid = (a.Flat + b.Flat) / 2;

        Strip(g, mid, along, length + 2 * StreetProfile.HalfWidth, 2 * StreetProfile.HalfWidth, PavementY, Pavement);
        Strip(g, mid, along, length + 2 * StreetProfile.RoadHalfWidth, 2 * StreetProfile.RoadHalfWidth, RoadY, Asphalt);

        float start = crossingAtA ? StreetProfile.HalfWidth : 0, end = length - (crossingAtB ? StreetProfile.HalfWidth : 0);
        if (end <= start) return;
        var from = a.Flat + along * start;
        float run = end - start;
        var runMid = from + along * (run / 2);

        // Kerb stones on both sides.
        foreach (float side in new[] { -1f, 1f })
            t.Furniture.Box(Centre(runMid + across * side * (StreetProfile.RoadHalfWidth + 0.15f), 0.07f), Size(along, run, 0.3f, 0.14f), Kerb);

        Strip(g, runMid + across * 0.15f, along, run - 6, 0.15f, MarkY, CentreYellow);
        Strip(g, runMid - across * 0.15f, along, run - 6, 0.15f, MarkY, CentreYellow);
        for (float d = 5; d + 3 < run - 4; d += 7)
            foreach (float side in new[] { -1f, 1f })
                Strip(g, from + along * (d + 1.5f) + across * side * StreetProfile.LaneWidth, along, 3, 0.15f, MarkY, LaneWhite);

        if (crossingAtA) Zebra(g, from + along * 2, along, across);
        if (crossingAtB) Zebra(g, from + along * (run - 2), along, across);

        for (float d = LampSpacing / 2; d < run; d += LampSpacing)
            foreach (float side in new[] { -1f, 1f })
                StreetLamp(t, from + along * d + across * side * (StreetProfile.HalfWidth - 0.6f), -across * side);
    }

    private static void Zebra(MeshBuilder g, Vector2 centre, Vector2 along, Vector2 across)
    {
        for (float x = -StreetProfile.RoadHalfWidth + 0.6f; x < StreetProfile.RoadHalfWidth; x += 1.2f)
            Strip(g, centre + across * x, along, 2.6f, 0.6f, MarkY, LaneWhite);
    }

    private static void Aisle(MeshBuilder g, GroundPoint a, GroundPoint b)
    {
        var along = Vector2.Normalize(b.Flat - a.Flat);
        Strip(g, (a.Flat + b.Flat) / 2, along, Vector2.Distance(a.Flat, b.Flat), 2 * StreetProfile.AisleHalfWidth, RoadY, Asphalt);
    }

    // The head shines at dusk and night and throws a pool of light on the road below it.
    private static void StreetLamp(TownPieces t, Vector2 at, Vector2 toRoad)
    {
        t.Furniture.Box(new Vector3(at.X, 2.5f, at.Y), new Vector3(0.16f, 5f, 0.16f), Lamp);
        var arm = at + toRoad * 0.6f;
        t.Furniture.Box(Centre(arm, 5f), Size(toRoad, 1.3f, 0.12f, 0.1f), Lamp);
        var head = at + toRoad * 1.2f;
        t.Lamps.Box(Centre(head, 4.9f), new Vector3(0.35f, 0.14f, 0.35f), LampGlow);
        t.NightLights.Cylinder(Matrix4x4.CreateTranslation(Centre(head + toRoad * 0.8f, PoolY)), 5.5f, 0.005f, LampPool, 16);
        t.NightLights.Cylinder(Matrix4x4.CreateTranslation(Centre(head + toRoad * 0.5f, PoolY + 0.004f)), 2.8f, 0.005f, LampPool, 12);
    }

    /// <summary>A flat strip on the ground, centred at a point, <paramref name="length"/> along the direction.</summary>
    public static void Strip(MeshBuilder g, Vector2 centre, Vector2 along, float length, float width, float y, Colour colour)
    {
        bool alongX = MathF.Abs(along.X) > MathF.Abs(along.Y);
        var size = alongX ? new Vector2(length, width) : new Vector2(width, length);
        g.Plane(Matrix4x4.CreateTranslation(centre.X, y, centre.Y), size, colour);
    }

    private static Vector3 Centre(Vector2 at, float y) => new(at.X, y, at.Y);

    // The streets run along the grid, so a box only needs to know which way is long.
    private static Vector3 Size(Vector2 along, float length, float width, float height) =>
        MathF.Abs(along.X) > MathF.Abs(along.Y) ? new Vector3(length, height, width) : new Vector3(width, height, length);
}
