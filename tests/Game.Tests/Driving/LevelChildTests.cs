/*
 * Checks that LevelChild.Check refuses a level whose children stand in the wrong order, and that
 * its message gives the place, the expected name and the found one.
 */
using TaxiShift.Engine;
using TaxiShift.Engine.Hosting;
using TaxiShift.Game.Driving;

namespace TaxiShift.Game.Tests.Driving;

public class LevelChildTests
{
    [Fact]
    public void A_level_built_out_of_order_is_refused_with_the_place_and_the_names()
    {
        var scenes = new GameRuntime(new RuntimeOptions { DataFolder = null }).Scenes;
        var level = scenes.CreateObject("Level3", null);
        // Parking and DropPoints are swapped, so index 2, counted from zero, is the first
        // mismatch.
        foreach (var name in new[] { "Passenger1", "PickPoints", "Parking", "DropPoints" }) scenes.CreateObject(name, level);

        var e = Assert.Throws<InvalidOperationException>(() => LevelChild.Check(level));
        Assert.Equal("Level3: child 2 should be \"DropPoints\" but is \"Parking\"", e.Message);
    }
}
