/*
 * Builds a TownMap from JSON; Load and Parse differ only in where the text and the file name come
 * from. Read takes the bounds first, since later coordinates are checked against them, then the
 * grid that places streets and blocks, then the car parks, which need both. A helper that meets a
 * bad value throws through the field at fault, so the caller gets a whole map or an exception.
 */
namespace TaxiShift.Game.Town;

/// <summary>
/// Reads the town file: street lines as lettered columns and numbered rows, streets along them, a picture
/// of the blocks (one letter a block, north row first, letters from the file's legend), car parks, water,
/// pedestrian walks and hazards. Junctions are where streets meet; car-park gates join the street graph.
/// </summary>
public static class TownMapFile
{
    public static TownMap Load(string path)
    {
        // Errors carry the file name without its folder.
        var file = Path.GetFileName(path);
        return Read(CheckedJson.ReadFile(path, p => new TownMapException($"{file}: {p}")));
    }

    public static TownMap Parse(string json, string fileName = "town.json") =>
        Read(CheckedJson.Parse(json, p => new TownMapException($"{fileName}: {p}")));

    /// <summary>How far from the centre any part of the town may lie, in metres (Harbour Town reaches 300).</summary>
    public const float MaxExtent = 1000;

    /// <summary>Street lines a direction may have: enough for any town of that extent.</summary>
    public const int MaxLines = 30;

    private static TownMap Read(CheckedJson root)
    {
        var b = root.Field("bounds");
        var bounds = new GroundRect(b.Number("minX", -MaxExtent, MaxExtent), b.Number("minZ", -MaxExtent, MaxExtent),
            b.Number("maxX", -MaxExtent, MaxExtent), b.Number("maxZ", -MaxExtent, MaxExtent));
        if (bounds.Width <= 0 || bounds.Depth <= 0) throw b.Fail("is empty");
        var grid = new TownGrid(Lines(root.Field("columns"), bounds.MinX, bounds.MaxX), Lines(root.Field("rows"), bounds.MinZ, bounds.MaxZ));
        var graph = new StreetGraphBuilder(grid);
        foreach (var street in root.Field("streets").Items()) graph.AddStreet(street);

        var blocks = TownBlocksReader.Read(root, grid);
        var water = root.Has("water") ? root.Field("water").Items().Select(r => Rect(r, bounds)).ToList() : new List<GroundRect>();
        // Water blocks join the listed rectangles here, so WaterAreas covers both; the blocks stay
        // in Blocks as well.
        water.AddRange(blocks.Where(k => k.Kind == BlockKind.Water).Select(k => k.Area));
        // ToList makes AddParkingLot run once for each lot. Left lazy, the query would run again
        // at each lots.Any below and try to split streets already split.
        var lots = root.Field("parkingLots").Items().Select(l => graph.AddParkingLot(l, blocks)).ToList();
        // The reverse check: AddParkingLot refuses a lot on the wrong kind of block, this refuses
        // a car-park block that no lot's area overlaps.
        foreach (var block in blocks.Where(k => k.Kind == BlockKind.ParkingLot))
            if (!lots.Any(l => l.Area.Overlaps(block.Area)))
                throw root.Field("parkingLots").Fail($"block {block.Cell} is a car park but no lot is listed for it");

        var routes = root.Field("pedestrianRoutes").Items().Select(r => ReadRoute(r, bounds)).ToList();
        var hazards = root.Field("hazards").Items().Select(h => ReadHazard(h, bounds)).ToList();
        return new TownMap(root.Field("name").Text(), bounds, graph.Junctions, graph.Streets, blocks, water, lots, routes, hazards);
    }

    private static List<(string, float)> Lines(CheckedJson lines, float min, float max)
    {
        var properties = lines.Properties();
        if (properties.Count > MaxLines) throw lines.Fail($"has more than {MaxLines} lines");
        var list = properties.Select(p => (p.Name, InBounds(p.Value, min, max))).ToList();
        if (list.Count < 2) throw lines.Fail("needs at least two lines");
        // Lines must climb by more than 18 m, twice HalfWidth, because CellArea takes 9 m off each
        // side: lines at 0 and 20 leave a cell 2 m wide, 0 and 18 would leave nothing. Equal or
        // falling values fail here as well.
        for (int i = 1; i < list.Count; i++)
            if (list[i].Item2 <= list[i - 1].Item2 + 2 * StreetProfile.HalfWidth)
                throw lines.Field(list[i].Name).Fail("must lie further on than the line before it, by more than a street's width");
        return list;
    }

    /// <summary>
    /// Both limits are allowed, so a line may lie on the town's very edge.
    /// </summary>
    private static float InBounds(CheckedJson value, float min, float max)
    {
        float n = value.Number();
        if (n < min || n > max) throw value.Fail($"{n} lies outside the town's bounds ({min}..{max})");
        return n;
    }

    private static GroundRect Rect(CheckedJson r, GroundRect bounds)
    {
        var rect = new GroundRect(r.Number("minX", bounds.MinX, bounds.MaxX), r.Number("minZ", bounds.MinZ, bounds.MaxZ),
            r.Number("maxX", bounds.MinX, bounds.MaxX), r.Number("maxZ", bounds.MinZ, bounds.MaxZ));
        if (rect.Width <= 0 || rect.Depth <= 0) throw r.Fail("is empty");
        return rect;
    }

    private static PedestrianRoute ReadRoute(CheckedJson route, GroundRect bounds)
    {
        // Each JSON value travels with its point so that an error can name the one at fault. The
        // bounds are a rectangle, so when the points lie inside, the straight walks between them
        // do too.
        var points = route.Field("points").Items().Select(p => (p, point: p.Pair())).ToList();
        if (points.Count < 2) throw route.Field("points").Fail("needs at least two points");
        foreach (var (p, point) in points)
            if (!bounds.Contains(point)) throw p.Fail("lies outside the town");
        return new PedestrianRoute(route.Field("name").Text(), points.Select(p => p.point).ToList());
    }

    private static HazardSpot ReadHazard(CheckedJson hazard, GroundRect bounds)
    {
        if (!bounds.Contains(hazard.Point())) throw hazard.Fail("lies outside the town");
        var kind = hazard.Field("kind");
        // TryParse accepts numbers as well as names, so "7" would parse; IsDefined turns away a
        // value that matches no kind.
        if (!Enum.TryParse<HazardKind>(kind.Text(), out var k) || !Enum.IsDefined(k))
            throw kind.Fail($"must be one of {string.Join(", ", Enum.GetNames<HazardKind>())}");
        return new HazardSpot(k, hazard.Pose());
    }
}
