namespace TaxiShift.Game.Garage;

/// <summary>
/// The taxis of content/cars.json, numbered from 1. Car 1 is owned from the start and has no price. The
/// table is read once per game: the start reads it from the game's content folder (a broken file stops
/// the start); anything asking earlier gets the content folder beside the program.
/// </summary>
public static class CarCatalogue
{
    public const string FileName = "cars.json";

    private static IReadOnlyList<CarInfo>? cars;
    private static string? loadedFrom;

    public static IReadOnlyList<CarInfo> Cars => cars ?? Load(Engine.Hosting.ContentFolder.Locate());

    public static int Count => Cars.Count;

    /// <summary>Car by number (1 to <see cref="Count"/>).</summary>
    public static CarInfo Get(int number) => Cars[number - 1];

    /// <summary>Reads the table from a content folder (again only if it is another folder).</summary>
    public static IReadOnlyList<CarInfo> Load(string contentFolder)
    {
        var path = Path.GetFullPath(Path.Combine(contentFolder, FileName));
        if (cars != null && loadedFrom == path) return cars;
        var read = CarFile.Load(path);
        loadedFrom = path;
        return cars = read;
    }
}
