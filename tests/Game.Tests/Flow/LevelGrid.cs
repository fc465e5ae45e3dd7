namespace TaxiShift.Game.Tests.Flow;

/// <summary>Where level n's forms sit in the level-selection grid: row by row, five to a row, in a cell of their own.</summary>
internal static class LevelGrid
{
    public const string First = "Canvas/LevelSelection/Levels/Row1/Cell1/Level1";

    public static string Form(int n) => $"Canvas/LevelSelection/Levels/Row{(n - 1) / 5 + 1}/Cell{n}/Level{n}";
}
