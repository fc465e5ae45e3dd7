/*
 * Turns named streets and car parks into one graph of junctions joined by stretches. AddStreet
 * cuts a street at each grid line it meets; AddParkingLot then splits one of those stretches at a
 * gate and hangs an aisle on it. Both work on the same lists and name lookup, so a street must be
 * added before the lot that opens onto it.
 */
namespace TaxiShift.Game.Town;

/// <summary>Collects junctions and street stretches while the town file is read.</summary>
public sealed class StreetGraphBuilder
{
    private readonly TownGrid grid;
    /// <summary>
    /// Junction name to Id, so that two streets meeting at E5 share one node.
    /// </summary>
    private readonly Dictionary<string, int> byName = new();

    public StreetGraphBuilder(TownGrid grid) => this.grid = grid;

    public List<Junction> Junctions { get; } = new();
    public List<Street> Streets { get; } = new();

    /// <summary>A street from one grid junction to another along one street line, through every crossing between.</summary>
    public void AddStreet(CheckedJson street)
    {
        var name = street.Field("name").Text();
        var from = Locate(street.Field("from"));
        var to = Locate(street.Field("to"));
        if (from.Column != to.Column && from.Row != to.Row) throw street.Fail("from and to must lie on one column or one row");
        if (from == to) throw street.Fail("from and to are the same junction");
        // One of the two differences is zero here, so the larger is the number of stretches:
        // column 1 to column 4 on row 2 gives steps 3, dc 1, dr 0 and the stretches 1-2, 2-3 and
        // 3-4.
        int steps = Math.Max(Math.Abs(to.Column - from.Column), Math.Abs(to.Row - from.Row));
        int dc = Math.Sign(to.Column - from.Column), dr = Math.Sign(to.Row - from.Row);
        for (int i = 0; i < steps; i++)
        {
            int a = GridJunction(from.Column + dc * i, from.Row + dr * i);
            int b = GridJunction(from.Column + dc * (i + 1), from.Row + dr * (i + 1));
            // Direction does not count: a street laid the other way over the same ground is
            // refused too.
            if (Streets.Any(s => (s.From == a && s.To == b) || (s.From == b && s.To == a)))
                throw street.Fail($"runs over a stretch another street already covers ({Junctions[a].Name}-{Junctions[b].Name})");
            Streets.Add(new Street(name, a, b));
        }
    }

    /// <summary>A car park in a block, its gate splitting the street on the given side of the block.</summary>
    public ParkingLot AddParkingLot(CheckedJson lot, IReadOnlyList<CityBlock> blocks)
    {
        var name = lot.Field("name").Text();
        var cellField = lot.Field("cell");
        var cell = Locate(cellField);
        var block = blocks.FirstOrDefault(b => b.Cell == cellField.Text());
        if (block == null || block.Kind != BlockKind.ParkingLot) throw cellField.Fail("is not a car-park block");

        var gateField = lot.Field("gate");
        // a and b are the ends of the chosen side, and heading points into the block: for cell (2,
        // 3), north gives (2, 4), (3, 4) and (0, -1).
        var (a, b, heading) = gateField.Text() switch
        {
            "south" => ((cell.Column, cell.Row), (cell.Column + 1, cell.Row), new GroundPoint(0, 1)),
            "north" => ((cell.Column, cell.Row + 1), (cell.Column + 1, cell.Row + 1), new GroundPoint(0, -1)),
            "west" => ((cell.Column, cell.Row), (cell.Column, cell.Row + 1), new GroundPoint(1, 0)),
            "east" => ((cell.Column + 1, cell.Row), (cell.Column + 1, cell.Row + 1), new GroundPoint(-1, 0)),
            _ => throw gateField.Fail("must be north, south, east or west"),
        };
        int ja = GridJunction(a.Item1, a.Item2), jb = GridJunction(b.Item1, b.Item2);
        var street = Streets.FirstOrDefault(s => (s.From == ja && s.To == jb) || (s.From == jb && s.To == ja))
            ?? throw gateField.Fail("no street runs along that side of the block");

        var pa = Junctions[ja].Position;
        var pb = Junctions[jb].Position;
        var gatePoint = new GroundPoint((pa.X + pb.X) / 2, (pa.Z + pb.Z) / 2);
        int gate = Add(name + " gate", gatePoint);
        // Two halves with the same name and kind replace the stretch: 4-5 with gate 9 becomes 4-9
        // and 9-5. No single stretch then spans that side, so a second gate on it is refused.
        Streets.Remove(street);
        Streets.Add(street with { To = gate });
        Streets.Add(street with { From = gate });

        var layout = ParkingLotLayout.Lay(block.Area, gatePoint, heading);
        int end = Add(name + " aisle end", layout.AisleEnd);
        Streets.Add(new Street(name, gate, end, StreetKind.Aisle));
        return new ParkingLot(name, layout.Area, gate, end, layout.Bays);
    }

    private (int Column, int Row) Locate(CheckedJson name) =>
        grid.Find(name.Text()) ?? throw name.Fail($"'{name.Text()}' is not a junction of the street grid");

    private int GridJunction(int column, int row)
    {
        var name = grid.JunctionName(column, row);
        return byName.TryGetValue(name, out var id) ? id : Add(name, grid.JunctionAt(column, row));
    }

    /// <summary>
    /// The Id is the list index, which lookups such as Junctions[ja] rely on, so junctions must not
    /// be removed or reordered.
    /// </summary>
    private int Add(string name, GroundPoint at)
    {
        var j = new Junction(Junctions.Count, name, at);
        Junctions.Add(j);
        byName[name] = j.Id;
        return j.Id;
    }
}
