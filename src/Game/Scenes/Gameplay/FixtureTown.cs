/*
 * Builds the ground, roads and blocks of a simple town as two merged meshes on one "Town" object.
 * Each block also gets a child object that carries only its collider, so drawing stays merged
 * while collision is per block.
 */
using System.Numerics;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Scenes;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>A stand-in town: grass, five avenues with pavements and a row of blocks between them.</summary>
public static class FixtureTown
{
    /// <summary>
    /// X positions of the avenues, which run along z. FixtureLevels picks one by level number
    /// modulo the array's length, so editing this moves the trips too.
    /// </summary>
    public static readonly float[] Avenues = { -200, -100, 0, 100, 200 };
    private static readonly Colour Grass = new(96, 150, 80), Road = new(58, 60, 66), Pavement = new(170, 165, 155);

    public static void Build(SceneBuilder scene)
    {
        var ground = new MeshBuilder();
        ground.Plane(Matrix4x4.CreateTranslation(0, -0.02f, 0), new Vector2(700, 700), Grass);
        foreach (float x in Avenues)
        {
            // Small height steps (-0.02, 0.005, 0.01) keep the overlapping planes from flickering,
            // with the road on top.
            ground.Plane(Matrix4x4.CreateTranslation(x, 0.005f, 0), new Vector2(22, 460), Pavement);
            ground.Plane(Matrix4x4.CreateTranslation(x, 0.01f, 0), new Vector2(14, 460), Road);
        }
        var town = scene.Create("Town");
        town.Add<MeshRenderer>().Meshes.AddRange(ground.Build());

        var blocks = new MeshBuilder();
        // Four gaps between five avenues, nine blocks in each, from z -200 to 200.
        for (int i = 0; i < Avenues.Length - 1; i++)
            for (float z = -200; z <= 200; z += 50)
            {
                var centre = new Vector3((Avenues[i] + Avenues[i + 1]) / 2, 0, z);
                float h = 8 + (i * 7 + (int)z) % 5 * 4;
                var size = new Vector3(50, h, 36);
                blocks.Box(centre + new Vector3(0, h / 2, 0), size, Colour.Lerp(new(190, 120, 90), new(120, 140, 180), (i + z / 50) % 3 / 3f));
                var wall = scene.Create("Block", town);
                wall.Position = centre;
                wall.Add(new BoxCollider { Size = size });
            }
        town.Add<MeshRenderer>().Meshes.AddRange(blocks.Build());
    }
}
