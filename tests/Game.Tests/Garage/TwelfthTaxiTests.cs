/*
 * Plays a car that exists only as data through the whole path from garage to street. The
 * constructor copies the shipped content to a temporary folder and adds a twelfth record there,
 * Start builds a runtime on that copy, and the test buys, selects and drives the car. The car
 * table is shared by the whole process, so Dispose must load the shipped one again before the next
 * test reads it.
 */
using System.Text.Json.Nodes;
using TaxiShift.Engine;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Timing;
using TaxiShift.Game.Garage;
using TaxiShift.Game.Scenes;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Tests.Garage;

// The car table is one per game, so these run alone and put the shipped table back afterwards.
[CollectionDefinition(nameof(TwelfthTaxiTests), DisableParallelization = true)]
public sealed class TwelfthTaxiCollection;

[Collection(nameof(TwelfthTaxiTests))]
public sealed class TwelfthTaxiTests : IDisposable
{
    private const int Price = 40000;
    private readonly string content = Path.Combine(Path.GetTempPath(), "taxi-twelve-" + Guid.NewGuid().ToString("N"));

    public TwelfthTaxiTests()
    {
        CopyFolder(ContentFolder.Locate(), content);
        var file = Path.Combine(content, CarCatalogue.FileName);
        var root = JsonNode.Parse(File.ReadAllText(file))!;
        var cars = root["cars"]!.AsArray();
        // Index 10 is the eleventh record. It has to be cloned because a JsonNode can have only
        // one parent, so adding the same node again would throw.
        var twelfth = cars[10]!.DeepClone();
        twelfth["number"] = 12;
        twelfth["name"] = "NIGHT OWL";
        twelfth["price"] = Price;
        cars.Add(twelfth);
        File.WriteAllText(file, root.ToJsonString());
    }

    public void Dispose()
    {
        // Comes before the delete, so the shipped table is back even if removing the folder
        // throws.
        CarCatalogue.Load(ContentFolder.Locate());
        Directory.Delete(content, recursive: true);
    }

    private HeadlessHost Start(int money)
    {
        var runtime = new GameRuntime(new RuntimeOptions
        {
            DataFolder = null,
            ContentFolder = content,
            Clock = new FixedWallClock(new DateTime(2026, 3, 14, 9, 30, 0)),
            RandomSeed = 1,
        });
        GameScenes.RegisterAll(runtime);
        runtime.Store.SetInt("TotalMoneySaved", money);
        return new HeadlessHost(runtime);
    }

    [Fact]
    public void A_twelfth_record_is_browsed_bought_with_the_next_key_and_driven()
    {
        var host = Start(money: Price + 1);
        host.Load(SceneNames.Garage);
        host.Step();
        // One step back from car 1 wraps round to the end of the table, which is now car 12.
        host.Click("Canvas/Previous");

        Assert.True(host.IsActive("Turntable/Car12"));
        Assert.False(host.IsActive("Turntable/Car1"));
        Assert.Equal("NIGHT OWL", host.Label("Canvas/CarInfo/carName"));
        // The garage numbers its price labels, buy keys and unlock entries one below the car, so
        // car 12 uses 11 in all three; CarNo further down holds the car's own number, 12.
        Assert.Equal("$" + Price, host.Label("Canvas/Buy/PlayerCar11ValueText"));
        Assert.False(host.IsActive("Canvas/Buy/selectButton"));
        Assert.All(Enumerable.Range(1, 10), n => Assert.False(host.IsActive("Canvas/Buy/BuyButton" + n)));

        host.Click("Canvas/Buy/BuyButton11");
        Assert.Equal(1, host.Runtime.Store.GetInt("CarUnlock11"));
        // Started with 40001 and paid 40000, so exactly 1 is left.
        Assert.Equal(1, host.Runtime.Store.GetInt("TotalMoneySaved"));
        Assert.Equal(0, host.Runtime.Store.GetInt("CarUnlock10"));
        host.Click("Canvas/Buy/selectButton");
        Assert.Equal(12, host.Runtime.Store.GetInt("CarNo"));

        host.Load(SceneNames.Gameplay);
        host.Step();
        var taxi = host.Runtime.Scenes.FindWithTag("Player")!;
        Assert.Equal("Car12", taxi.Name);
        Assert.All(Enumerable.Range(1, 11), n => Assert.False(host.IsActive("Car" + n)));
        var start = taxi.Position;
        taxi.Get<CarController>()!.Autopilot = new DriveCommand(1, 0, 0, false);
        host.RunSeconds(2);
        Assert.True(System.Numerics.Vector3.Distance(start, taxi.Position) > 1);
    }

    private static void CopyFolder(string from, string to)
    {
        // Folders are made first because File.Copy does not create them. The target itself is
        // created separately, which matters when the source has no subfolders.
        foreach (var dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(dir.Replace(from, to));
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(from, to));
    }
}
