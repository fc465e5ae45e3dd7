using System.Numerics;
using TaxiShift.Engine.Rendering;
using TaxiShift.Game.Looks;
using TaxiShift.Game.Town;
using static TaxiShift.Game.Scenes.Gameplay.Town.TownPalette;

namespace TaxiShift.Game.Scenes.Gameplay.Town;

/// <summary>Water: a blue surface with swaying ripples and a stone quay edge (low enough to drive over, to the taxi's cost).</summary>
public static class WaterPainter
{
    public static void Paint(GroundRect water, TownPieces t)
    {
        var c = water.Centre;
        t.Ground.Plane(Matrix4x4.CreateTranslation(c.X, 0.015f, c.Z), new Vector2(water.Width, water.Depth), Water);
        // Ripple marks, dark troughs and pale crests, on meshes of their own that sway (kept clear of the quay as they do).
        float edge = WaterSwell.Reach + 2;
        for (float x = water.MinX + edge; x < water.MaxX - edge - 3; x += 9)
            for (float z = water.MinZ + edge; z < water.MaxZ - edge; z += 7)
            {
                t.Waves.Plane(Matrix4x4.CreateTranslation(x + (z % 3), 0.02f, z), new Vector2(3, 0.25f), DeepWater);
                t.Crests.Plane(Matrix4x4.CreateTranslation(x + 4.5f - (z % 3), 0.022f, z + 3.5f), new Vector2(2.2f, 0.18f), WaveCrest);
            }
        t.Furniture.Box(new Vector3(c.X, 0.1f, water.MaxZ), new Vector3(water.Width, 0.2f, 0.6f), Quay);
        t.Furniture.Box(new Vector3(c.X, 0.1f, water.MinZ), new Vector3(water.Width, 0.2f, 0.6f), Quay);
        t.Furniture.Box(new Vector3(water.MinX, 0.1f, c.Z), new Vector3(0.6f, 0.2f, water.Depth), Quay);
        t.Furniture.Box(new Vector3(water.MaxX, 0.1f, c.Z), new Vector3(0.6f, 0.2f, water.Depth), Quay);
    }
}
