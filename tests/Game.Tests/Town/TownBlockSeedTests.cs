using TaxiShift.Engine.Hosting;
using TaxiShift.Game.Town;

namespace TaxiShift.Game.Tests.Town;

public class TownBlockSeedTests
{
    // Pinned figures: a seed taken from the runtime's hash would differ on every launch, and so would the town.
    [Fact]
    public void The_shipped_town_gives_its_blocks_the_same_seeds_on_every_launch()
    {
        var town = TownMap.Load(Path.Combine(ContentFolder.Locate(), "town.json"));
        var seeds = town.Blocks.Take(3).Select(b => (b.Cell, b.Seed)).ToArray();
        Assert.Equal(new[] { ("A8", 1006981258), ("B8", 1025642517), ("C8", 1045156276) }, seeds);
    }
}
