/*
 * Feeds damaged copies of the shipped town file to TownMapFile.Parse and expects a
 * TownMapException whose text names the file and the place. Coordinates are changed in the JSON
 * tree, broken escapes in the raw text. The last test skips the file and gives the bay layout a
 * huge area directly.
 */
using System.Text.Json.Nodes;
using TaxiShift.Engine.Hosting;
using TaxiShift.Game.Town;

namespace TaxiShift.Game.Tests.Town;

public class TownFileTests
{
    private static readonly string Shipped = File.ReadAllText(Path.Combine(ContentFolder.Locate(), "town.json"));

    [Theory]
    [InlineData("rows", "9", "1e8", "town.json: rows.9: 100000000 lies outside the town's bounds (-300..300)")]
    [InlineData("columns", "A", "-1e8", "town.json: columns.A: -100000000 lies outside the town's bounds (-300..300)")]
    [InlineData("bounds", "maxX", "1e8", "town.json: bounds.maxX: 100000000 is outside -1000..1000")]
    [InlineData("bounds", "minZ", "300", "town.json: bounds: is empty")]
    [InlineData("water[0]", "minX", "-1e8", "town.json: water[0].minX: -100000000 is outside -300..300")]
    [InlineData("hazards[0]", "x", "1e8", "town.json: hazards[0]: lies outside the town")]
    public void A_coordinate_beyond_the_town_names_the_file_block_and_field(string block, string field, string value, string message)
    {
        var root = JsonNode.Parse(Shipped)!;
        // A block ending in [0] loses those three characters and means the first entry of that
        // list; other blocks are looked up by name.
        var node = block.EndsWith("[0]") ? root[block[..^3]]![0]! : root[block]!;
        node[field] = JsonNode.Parse(value);

        var e = Assert.Throws<TownMapException>(() => TownMapFile.Parse(root.ToJsonString()));
        Assert.Equal(message, e.Message);
    }

    [Theory]
    [InlineData("\"name\": \"Harbour Town\"", "\"name\": \"\\ud800\"", "town.json: name: is not readable text (a broken \\u escape)")]
    [InlineData("\"T\": \"Towers\"", "\"\\udc00\": \"Towers\"", "town.json: legend: has a name that is not readable text (a broken \\u escape)")]
    [InlineData("\"name\": \"Harbour Town\"", "\"name\": \"Harbour Town\", \"\\ud800\": 1", "town.json: has a name that is not readable text (a broken \\u escape)")]
    public void An_escaped_lone_surrogate_is_a_content_error_not_a_crash(string shipped, string broken, string message)
    {
        // Replace returns the text unchanged when nothing matches, so this catches a shipped file
        // that no longer holds the expected words.
        Assert.Contains(shipped, Shipped);

        var e = Assert.Throws<TownMapException>(() => TownMapFile.Parse(Shipped.Replace(shipped, broken)));
        Assert.Equal(message, e.Message);
    }

    [Fact]
    public void A_car_park_far_out_lays_a_bounded_row_of_bays()
    {
        var (_, _, bays) = ParkingLotLayout.Lay(new GroundRect(0, 0, 1e9f, 1e9f), new GroundPoint(0, 5e8f), new GroundPoint(1, 0));

        // An area a billion units across would otherwise give bays in proportion to its size; the
        // cap counts pairs, hence the factor of two.
        Assert.Equal(2 * ParkingLotLayout.MaxBayPairs, bays.Count);
    }
}
