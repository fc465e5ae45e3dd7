/*
 * Turns the car table into CarInfo records, checking each value as it is read and throwing a
 * CarFileException when one is unusable. Load and Parse differ only in where the text comes from:
 * both hand a checked root to Read, which walks the entries in order and gives each to ReadCar.
 * ReadCar gathers the labels, price and dashboard itself and leaves the nested objects to
 * ReadHandling and ReadShape. A failure anywhere ends the whole load, so callers get a full list
 * or none. Nothing is kept here between calls; CarCatalogue holds the result.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using TaxiShift.Engine.Rendering;
using TaxiShift.Game.Garage.Models;
using TaxiShift.Game.Town;

namespace TaxiShift.Game.Garage;

/// <summary>
/// Reads cars.json: the taxis in number order, each one record with its garage labels, price, dashboard,
/// handling and shape. Anything unusable fails at load with a message such as
/// "cars.json: car 3: shape.wheelRadius: 0 is outside 0.1..1".
/// </summary>
public static partial class CarFile
{
    public static IReadOnlyList<CarInfo> Load(string path)
    {
        // Messages carry the bare file name, not the folder it was loaded from.
        var file = Path.GetFileName(path);
        return Read(CheckedJson.ReadFile(path, p => new CarFileException($"{file}: {p}")), file);
    }

    /// <summary>
    /// Runs the same checks on text already in memory; the file name only labels the messages.
    /// </summary>
    public static IReadOnlyList<CarInfo> Parse(string json, string fileName = CarCatalogue.FileName) =>
        Read(CheckedJson.Parse(json, p => new CarFileException($"{fileName}: {p}")), fileName);

    private static IReadOnlyList<CarInfo> Read(CheckedJson root, string file)
    {
        var entries = root.Field("cars").Items();
        // The garage shows car 1 without asking whether it exists, so an empty table has to stop
        // here.
        if (entries.Count == 0) throw root.Field("cars").Fail("no cars");
        var cars = new List<CarInfo>();
        foreach (var entry in entries)
        {
            // CarCatalogue.Get looks a car up at index number - 1, so a gap or duplicate would
            // return the wrong car. After two cars the next entry must say 3.
            int number = entry.Field("number").Integer();
            // Cars are numbered 1, 2, 3 … in file order: the number is what the saves and the garage store.
            if (number != cars.Count + 1) throw entry.Field("number").Fail($"is {number} but should be {cars.Count + 1}");
            // Wrapped again so that later failures name the car; this comes after the number check
            // because the prefix uses the number.
            var car = new CheckedJson(entry.Element, "", p => new CarFileException($"{file}: car {number}: {p}"));
            cars.Add(ReadCar(car, number));
        }
        return cars;
    }

    private static CarInfo ReadCar(CheckedJson car, int number)
    {
        var price = car.Field("price");
        int cost = price.Integer();
        // Car 1 passes only with 0, later cars only with 1 or more.
        if (number == 1 ? cost != 0 : cost <= 0) throw price.Fail(number == 1 ? "must be 0 (car 1 is owned from the start)" : "must be above 0");
        var dashboard = car.Field("dashboard");
        int kind = dashboard.Integer();
        // The kind indexes CarSetup's three map positions, so only 0 to 2 may pass.
        if (kind < 0 || kind >= CarSetup.DashboardKindCount) throw dashboard.Fail($"must be 0 to {CarSetup.DashboardKindCount - 1}");
        var name = car.Field("name").Text();
        if (name.Trim().Length == 0) throw car.Field("name").Fail("must not be empty");

        // The figures are parsed out of the labels themselves, so what the garage shows and what
        // the car drives with stay in step.
        var (power, powerHp) = Figure(car.Field("power"), PowerPattern(), "POWER : <hp> HP");
        var (weight, weightKg) = Figure(car.Field("weight"), WeightPattern(), "WEIGHT : <kg>KG");
        var (torque, torqueNm) = Figure(car.Field("torque"), TorquePattern(), "TORQUE : <nm> NM");
        return new CarInfo(number, name, power, weight, torque, cost, kind, ReadHandling(car.Field("handling")), ReadShape(car.Field("shape")))
        {
            PowerHp = powerHp,
            WeightKg = weightKg,
            TorqueNm = torqueNm,
        };
    }

    // A garage label exactly as shown, with the figure the driving is tuned from.
    private static (string Label, int Figure) Figure(CheckedJson field, Regex pattern, string form)
    {
        var text = field.Text();
        var match = pattern.Match(text);
        // TryParse also turns away digits too large for an int, and the last test rejects 0.
        // "POWER : 150 HP" yields 150.
        if (!match.Success || !int.TryParse(match.Groups[1].Value, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n < 1)
            throw field.Fail($"must read \"{form}\"");
        return (text, n);
    }

    /// <summary>
    /// Spacing is part of the form: HP and NM follow a space, KG follows the digits directly.
    /// </summary>
    [GeneratedRegex(@"^POWER : (\d+) HP$")] private static partial Regex PowerPattern();
    [GeneratedRegex(@"^WEIGHT : (\d+)KG$")] private static partial Regex WeightPattern();
    [GeneratedRegex(@"^TORQUE : (\d+) NM$")] private static partial Regex TorquePattern();

    private static CarHandling ReadHandling(CheckedJson h)
    {
        // Read first because it caps the lock at speed: with 35 here, steerLockFast may be 1 to
        // 35.
        float slow = h.Number("steerLockSlow", 5, 60);
        return new CarHandling(
            h.Number("grip", 1, 30),
            slow,
            h.Number("steerLockFast", 1, slow),
            h.Number("topSpeedFactor", 0.5f, 2),
            h.Number("pullFactor", 0.5f, 2),
            Whole(h.Field("gears"), 1, 10),
            h.Number("redlineRpm", 2000, 12000));
    }

    private static TaxiShape ReadShape(CheckedJson s)
    {
        var styleField = s.Field("style");
        // TryParse also accepts numeric text, so IsDefined is needed to reject a number that
        // matches no style.
        if (!Enum.TryParse<BodyStyle>(styleField.Text(), ignoreCase: false, out var style) || !Enum.IsDefined(style))
            throw styleField.Fail($"must be one of {string.Join(", ", Enum.GetNames<BodyStyle>())}");
        // Read ahead of the rest because the cabin limits depend on it: a length of 4 allows
        // cabinLength 0.5 to 4 and cabinZ -2 to 2.
        float length = s.Number("length", 2, 10);
        return new TaxiShape
        {
            Style = style,
            Length = length,
            Width = s.Number("width", 1, 3),
            Clearance = s.Number("clearance", 0.05f, 1),
            BodyHeight = s.Number("bodyHeight", 0.1f, 2),
            CabinLength = s.Number("cabinLength", 0.5f, length),
            CabinHeight = s.Number("cabinHeight", 0.1f, 2),
            CabinZ = s.Number("cabinZ", -length / 2, length / 2),
            FrontRake = s.Number("frontRake", 0, 2),
            RearRake = s.Number("rearRake", 0, 2),
            WheelRadius = s.Number("wheelRadius", 0.1f, 1),
            WheelWidth = s.Number("wheelWidth", 0.05f, 1),
            AxleSpread = s.Number("axleSpread", 0.1f, 1),
            Body = Paint(s.Field("body")),
            Trim = Paint(s.Field("trim")),
            Rim = Paint(s.Field("rim")),
            Glass = Paint(s.Field("glass")),
            Steering = ReadSteering(s.Field("steering")),
        };
    }

    private static SteeringStyle ReadSteering(CheckedJson w) => new(
        w.Number("radius", 0.05f, 0.5f),
        w.Number("rimThickness", 0.005f, 0.1f),
        Paint(w.Field("rim")),
        Paint(w.Field("hub")),
        Whole(w.Field("spokes"), 0, 8),
        w.Field("flatBottom").Flag(),
        w.Field("yoke").Flag());

    /// <summary>
    /// Both ends are allowed: for spokes, 0 and 8 pass and 9 fails.
    /// </summary>
    private static int Whole(CheckedJson field, int min, int max)
    {
        int n = field.Integer();
        if (n < min || n > max) throw field.Fail($"{n} is outside {min}..{max}");
        return n;
    }

    /// <summary>
    /// The form is checked before conversion so that a bad colour fails with its field named; short
    /// forms such as "#fff" are refused.
    /// </summary>
    private static Colour Paint(CheckedJson field)
    {
        var text = field.Text();
        if (!ColourPattern().IsMatch(text)) throw field.Fail("must be a colour \"#rrggbb\" or \"#rrggbbaa\"");
        return Colour.Hex(text);
    }

    [GeneratedRegex("^#([0-9A-Fa-f]{6}|[0-9A-Fa-f]{8})$")] private static partial Regex ColourPattern();
}
