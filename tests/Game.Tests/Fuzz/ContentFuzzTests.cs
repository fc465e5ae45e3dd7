using CsCheck;
using TaxiShift.Engine.Hosting;
using TaxiShift.Fuzzing;
using TaxiShift.Game.Ads.Promo;
using TaxiShift.Game.Levels;
using TaxiShift.Game.Town;

namespace TaxiShift.Game.Tests.Fuzz;

public sealed class ContentFuzzTests
{
    private static readonly string Content = ContentFolder.Locate();
    private static readonly string ShippedTown = File.ReadAllText(Path.Combine(Content, "town.json"));
    private static readonly string ShippedLevels = File.ReadAllText(Path.Combine(Content, "levels.json"));
    private static readonly TownMap Town = TownMapFile.Parse(ShippedTown);

    // A broken content file stops the start with the file's own error naming the file and the field
    // ("town.json: rows.9: ..."), never with another exception, a hang or a town that fills the memory.
    [Fact]
    public void Any_damaged_town_file_reads_or_fails_with_its_own_error_naming_file_and_field()
    {
        FuzzRun.Check(Mutations.Of(ShippedTown), text =>
        {
            try
            {
                var town = TownMapFile.Parse(text);
                Assert.All(town.ParkingLots, l => Assert.InRange(l.Bays.Count, 0, 2 * ParkingLotLayout.MaxBayPairs));
            }
            catch (TownMapException e)
            {
                Assert.Matches("^town\\.json: .+", e.Message);
            }
        }, iterations: 1500);
    }

    [Fact]
    public void Any_damaged_levels_file_reads_or_fails_with_its_own_error_naming_file_and_field()
    {
        FuzzRun.Check(Mutations.Of(ShippedLevels), text =>
        {
            try
            {
                var levels = LevelFile.Parse(text);
                LevelCheck.AgainstTown(levels, Town);
                Assert.Equal(Enumerable.Range(1, LevelFile.LevelCount), levels.Select(l => l.Number));
            }
            catch (LevelFileException e)
            {
                Assert.Matches("^levels\\.json: .+", e.Message);
            }
        }, iterations: 1500);
    }

    [Fact]
    public void The_shipped_files_read_the_same_after_a_round_trip_through_the_parser()
    {
        var again = System.Text.Json.Nodes.JsonNode.Parse(ShippedLevels, documentOptions: new() { CommentHandling = System.Text.Json.JsonCommentHandling.Skip })!.ToJsonString();
        Assert.Equal(Describe(LevelFile.Parse(ShippedLevels)), Describe(LevelFile.Parse(again)));
    }

    private static string Describe(IEnumerable<LevelPlan> levels) =>
        string.Join("\n", levels.Select(l => $"{l.Number} {l.Start} {l.FuelQuantity} {string.Join(";", l.Passengers)} {l.Parking} {l.Fatigue}"));

    // Lists the fuzzing found, kept once fixed: a name with a lone surrogate after the members read (a lookup
    // reads the names from the end).
    [Theory]
    [InlineData("""{"slots":[{"slotid":"a1a","adurl":"https://x","imgurl":"p.png","\ud800":1}]}""", 0)]
    [InlineData("""{"slots":[{"slotid":"a1a","adurl":"https://x","imgurl":"p.png"},{"slotid":"a1b","\ud800x":{}}]}""", 1)]
    [InlineData("""{"slots":[],"\ud800":1}""", null)]
    public void Promotion_lists_the_fuzzing_found_are_taken_in_part_or_refused(string list, int? entries)
    {
        var read = PromoList.Parse(list, "https://example.org/promo/Main.json", out var error);

        Assert.Equal(entries, read?.Count);
        Assert.Equal(entries == null, error != null);
    }

    // A downloaded list is anyone's bytes: it is taken in part or refused with a reason, never thrown.
    [Fact]
    public void Any_damaged_promotion_list_gives_whole_entries_or_a_reason()
    {
        var shipped = File.ReadAllText(Path.Combine(Content, "promo", "Main.json"));
        FuzzRun.Check(Mutations.Of(shipped), text =>
        {
            var entries = PromoList.Parse(text, "https://example.org/promo/Main.json", out var error);
            if (entries == null) Assert.False(string.IsNullOrWhiteSpace(error));
            else Assert.All(entries, e => Assert.True(PromoEntry.IsValidSlotId(e.slotid) && e.adurl != null && e.imgurl != null));
        }, iterations: 2000);
    }
}
