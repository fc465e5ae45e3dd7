namespace TaxiShift.Game.Town;

/// <summary>
/// The town's street lines: lettered columns (x, west to east) and numbered rows (z, south to north).
/// Junction "E5" is where column E crosses row 5; cell "E5" is the block north-east of that junction.
/// </summary>
public sealed class TownGrid
{
    private readonly List<(string Name, float X)> columns;
    private readonly List<(string Name, float Z)> rows;

    public TownGrid(List<(string Name, float X)> columns, List<(string Name, float Z)> rows)
    {
        this.columns = columns;
        this.rows = rows;
    }

    public int ColumnCount => columns.Count;
    public int RowCount => rows.Count;

    public string JunctionName(int column, int row) => columns[column].Name + rows[row].Name;

    public GroundPoint JunctionAt(int column, int row) => new(columns[column].X, rows[row].Z);

    /// <summary>Column and row of a junction or cell name such as "E5", or null if there is none.</summary>
    public (int Column, int Row)? Find(string name)
    {
        for (int c = 0; c < columns.Count; c++)
        {
            if (!name.StartsWith(columns[c].Name, StringComparison.Ordinal)) continue;
            int r = rows.FindIndex(row => row.Name == name[columns[c].Name.Length..]);
            if (r >= 0) return (c, r);
        }
        return null;
    }

    /// <summary>The ground of a cell between its four street lines, inside the pavements.</summary>
    public GroundRect CellArea(int column, int row) =>
        new GroundRect(columns[column].X, rows[row].Z, columns[column + 1].X, rows[row + 1].Z).Inset(StreetProfile.HalfWidth);
}
