namespace TaxiShift.Game.Town;

/// <summary>Reads the picture of blocks: one text per row of cells, north row first, one legend letter a cell.</summary>
public static class TownBlocksReader
{
    public static List<CityBlock> Read(CheckedJson root, TownGrid grid)
    {
        var legend = new Dictionary<char, BlockKind>();
        foreach (var (letter, kind) in root.Field("legend").Properties())
        {
            if (letter.Length != 1) throw kind.Fail("a legend key must be one letter");
            if (!Enum.TryParse<BlockKind>(kind.Text(), out var k) || !Enum.IsDefined(k))
                throw kind.Fail($"must be one of {string.Join(", ", Enum.GetNames<BlockKind>())}");
            legend[letter[0]] = k;
        }

        var rows = root.Field("blocks").Items();
        if (rows.Count != grid.RowCount - 1) throw root.Field("blocks").Fail($"needs {grid.RowCount - 1} rows, one between each pair of street rows");
        int seed = root.Field("seed").Integer();
        var blocks = new List<CityBlock>();
        for (int i = 0; i < rows.Count; i++)
        {
            int row = rows.Count - 1 - i;
            var text = rows[i].Text();
            if (text.Length != grid.ColumnCount - 1) throw rows[i].Fail($"needs {grid.ColumnCount - 1} letters, one between each pair of street columns");
            for (int column = 0; column < text.Length; column++)
            {
                if (!legend.TryGetValue(text[column], out var kind)) throw rows[i].Fail($"letter '{text[column]}' is not in the legend");
                blocks.Add(new CityBlock(grid.JunctionName(column, row), kind, grid.CellArea(column, row), BlockSeed(seed, column, row)));
            }
        }
        return blocks;
    }

    // Fixed arithmetic rather than the runtime's hash, which changes from launch to launch: the same map
    // must give the same town every time it is played.
    private static int BlockSeed(int seed, int column, int row) =>
        (int)(((uint)seed * 73856093u ^ (uint)column * 19349663u ^ (uint)row * 83492791u) & 0x7fffffff);
}
