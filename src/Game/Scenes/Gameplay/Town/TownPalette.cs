/*
 * Holds the colours the town painters share, as single named values and as sets from which Pick
 * draws one with the caller's random generator.
 */
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Game.Scenes.Gameplay.Town;

/// <summary>The town's colours: warm brick and plaster, glass towers, green parks, a blue harbour.</summary>
public static class TownPalette
{
    public static readonly Colour Grass = new(104, 158, 84), ParkGrass = new(88, 160, 76), Asphalt = new(62, 64, 70),
        Pavement = new(178, 172, 160), Kerb = new(214, 210, 200), LaneWhite = new(236, 236, 228), CentreYellow = new(246, 200, 60),
        LotPaving = new(84, 86, 92), Plaza = new(196, 186, 168), Water = new(48, 110, 170), DeepWater = new(36, 86, 140), WaveCrest = new(120, 170, 210),
        Quay = new(150, 140, 126), Trunk = new(110, 78, 50), Lamp = new(70, 74, 82), LampGlow = new(255, 236, 170), LampPool = new(255, 196, 104, 64), LitWindow = new(255, 214, 130),
        Sand = new(206, 180, 128), Hedge = new(62, 120, 60), Roof = new(120, 70, 60), Window = new(60, 80, 110);

    /// <summary>
    /// Readonly guards the array reference, not its entries, so a write to one would recolour later
    /// painting everywhere.
    /// </summary>
    public static readonly Colour[] Walls =
    {
        new(196, 120, 92), new(224, 196, 150), new(170, 92, 76), new(232, 220, 196), new(150, 164, 176),
        new(204, 168, 120), new(186, 200, 188), new(240, 206, 120), new(160, 120, 150), new(128, 150, 190),
    };

    public static readonly Colour[] Glass = { new(110, 150, 190), new(90, 130, 160), new(150, 180, 200), new(80, 110, 140) };

    /// <summary>
    /// Order and count matter: a tree with a fixed seed draws an index, so changing either can
    /// change its leaves.
    /// </summary>
    public static readonly Colour[] Leaves = { new(60, 140, 60), new(80, 160, 70), new(50, 120, 70), new(110, 170, 70) };

    /// <summary>
    /// Takes one draw, giving 0 to Length - 1; an empty set throws on the index.
    /// </summary>
    public static Colour Pick(Colour[] set, Random random) => set[random.Next(set.Length)];
}
