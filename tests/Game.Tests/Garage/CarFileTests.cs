/*
 * Checks how the shipped cars file is read and how a broken one is refused. One test pins the
 * shipped numbers, prices and labels. The theory damages the shipped text in one place and expects
 * an error naming the file, the car and the field where these can be told. The last test starts
 * the game on a folder with an empty car list and expects the scene registration to fail.
 */
using TaxiShift.Engine.Hosting;
using TaxiShift.Game.Garage;

namespace TaxiShift.Game.Tests.Garage;

public class CarFileTests
{
    private static readonly string Content = ContentFolder.Locate();
    private static string Shipped => File.ReadAllText(Path.Combine(Content, CarCatalogue.FileName));

    [Fact]
    public void The_shipped_cars_are_the_eleven_of_the_garage_in_order()
    {
        var cars = CarFile.Parse(Shipped);

        Assert.Equal(Enumerable.Range(1, 11), cars.Select(c => c.Number));
        Assert.Equal(new[] { 0, 5000, 10000, 15000, 17000, 20000, 22000, 25000, 28000, 30000, 35000 }, cars.Select(c => c.Price));
        // The list counts from 0, so index 4 is car 5. Its labels and the numbers read out of them
        // must agree, as "POWER : 180 HP" does with 180.
        var limo = cars[4];
        Assert.Equal(("LIMO TAXI", "POWER : 180 HP", "WEIGHT : 300KG", "TORQUE : 360 NM"), (limo.Name, limo.PowerLabel, limo.WeightLabel, limo.TorqueLabel));
        Assert.Equal((180, 300, 360), (limo.PowerHp, limo.WeightKg, limo.TorqueNm));
    }

    // Each case breaks one field of the shipped file by replacing its first appearance.
    [Theory]
    [InlineData("\"number\": 2,", "\"number\": 3,", "cars.json: cars[1].number: is 3 but should be 2")]
    [InlineData("\"price\": 0,", "\"price\": 50,", "cars.json: car 1: price: must be 0 (car 1 is owned from the start)")]
    [InlineData("\"price\": 5000,", "\"price\": -1,", "cars.json: car 2: price: must be above 0")]
    [InlineData("\"POWER : 190 HP\"", "\"POWER: 190\"", "cars.json: car 1: power: must read \"POWER : <hp> HP\"")]
    [InlineData("\"WEIGHT : 220KG\"", "220", "cars.json: car 2: weight: must be a text")]
    [InlineData("\"dashboard\": 1,", "\"dashboard\": 3,", "cars.json: car 2: dashboard: must be 0 to 2")]
    [InlineData("\"gears\": 5,", "", "cars.json: car 1: handling.gears: missing")]
    [InlineData("\"steerLockFast\": 8,", "\"steerLockFast\": 40,", "cars.json: car 1: handling.steerLockFast: 40 is outside 1..36")]
    [InlineData("\"style\": \"Sedan\"", "\"style\": \"Van\"", "cars.json: car 3: shape.style: must be one of Compact, Drift, Sedan, Coupe, Limousine, Sports, Wedge, Rounded, Suv, LongNoseGt, Hyper")]
    [InlineData("\"wheelRadius\": 0.3,", "\"wheelRadius\": 0,", "cars.json: car 1: shape.wheelRadius: 0 is outside 0.1..1")]
    [InlineData("\"body\": \"#FFC629\"", "\"body\": \"yellow\"", "cars.json: car 1: shape.body: must be a colour \"#rrggbb\" or \"#rrggbbaa\"")]
    [InlineData("\"yoke\": false}", "\"yoke\": 0}", "cars.json: car 1: shape.steering.yoke: must be true or false")]
    [InlineData("\"cars\": [", "\"cars\": [ }", "cars.json: not valid JSON")]
    public void A_broken_car_names_its_car_and_field(string find, string replace, string message)
    {
        var text = Shipped;
        // A field such as "gears" occurs in several cars, and the first match decides which car
        // the expected message names.
        int at = text.IndexOf(find, StringComparison.Ordinal);
        // Fails with the searched text when the shipped file no longer contains it. Without this
        // check the index of -1 would break the slicing below with an unhelpful error.
        Assert.True(at >= 0, find);
        var broken = text[..at] + replace + text[(at + find.Length)..];

        var e = Assert.Throws<CarFileException>(() => CarFile.Parse(broken));
        // Only the beginning is compared, so the message may go on with details such as the
        // parser's own words on invalid JSON.
        Assert.StartsWith(message, e.Message);
    }

    [Fact]
    public void A_broken_cars_file_stops_the_start()
    {
        var folder = Directory.CreateTempSubdirectory("taxi-cars").FullName;
        // The town and levels files are copied intact, so that only the cars file can stop the
        // start.
        foreach (var file in new[] { "town.json", "levels.json" }) File.Copy(Path.Combine(Content, file), Path.Combine(folder, file));
        // Valid JSON with an empty list, so the refusal must come from the check on the cars and
        // not from the JSON parser.
        File.WriteAllText(Path.Combine(folder, CarCatalogue.FileName), "{ \"cars\": [] }");
        var runtime = new Engine.GameRuntime(new RuntimeOptions { ContentFolder = folder });

        var e = Assert.Throws<CarFileException>(() => Scenes.GameScenes.RegisterAll(runtime));
        Assert.Equal("cars.json: cars: no cars", e.Message);
        // Count belongs to the type and not to this runtime, so the failed read must leave it at
        // the eleven cars.
        Assert.Equal(11, CarCatalogue.Count);
    }
}
