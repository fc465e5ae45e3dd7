using System.Numerics;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Game.Scenes.Gameplay.Town;

/// <summary>What the town builders collect: merged meshes and the solid shapes a car bumps into.</summary>
public sealed class TownPieces
{
    public MeshBuilder Ground { get; } = new();
    public MeshBuilder Buildings { get; } = new();
    public MeshBuilder Furniture { get; } = new();

    /// <summary>The harbour's ripple marks, each set swaying on its own.</summary>
    public MeshBuilder Waves { get; } = new();
    public MeshBuilder Crests { get; } = new();

    /// <summary>Lamp heads: lit by the sun by day, shining at dusk and night.</summary>
    public MeshBuilder Lamps { get; } = new();

    /// <summary>What only shows once the lamps are lit: lit windows, pools of lamplight on the road.</summary>
    public MeshBuilder NightLights { get; } = new();

    /// <summary>Solid boxes on the ground: centre (y ignored) and size.</summary>
    public List<(Vector3 Centre, Vector3 Size)> Walls { get; } = new();

    /// <summary>Solid posts (tree trunks, bollards): centre and radius.</summary>
    public List<(Vector3 Centre, float Radius)> Posts { get; } = new();

    /// <summary>A building block standing on the ground, drawn and solid.</summary>
    public void Solid(Vector3 groundCentre, Vector3 size, Colour colour)
    {
        Buildings.Box(groundCentre + new Vector3(0, size.Y / 2, 0), size, colour);
        Walls.Add((groundCentre, size));
    }

    public void Tree(Vector3 at, float height, Random random)
    {
        Furniture.Box(at + new Vector3(0, height * 0.25f, 0), new Vector3(0.38f, height * 0.5f, 0.38f), TownPalette.Trunk);
        float crown = height * (0.28f + (float)random.NextDouble() * 0.1f);
        Furniture.Sphere(Matrix4x4.CreateScale(1, 1.15f, 1) * Matrix4x4.CreateTranslation(at + new Vector3(0, height * 0.62f, 0)), crown,
            TownPalette.Pick(TownPalette.Leaves, random), 4, 7);
        Posts.Add((at, 0.35f));
    }
}
