using TaxiShift.Engine;

namespace TaxiShift.Game.Flow;

/// <summary>The app-store pages the menu opens; the program's settings may point them elsewhere.</summary>
public static class StoreLinks
{
    public const string DeveloperKey = "developer-page", DetailsKey = "details-page";
    public const string DefaultDeveloperPage = "https://store.example.com/apps/developer?id=Velvet+Fox+Games";
    public const string DefaultDetailsPage = "https://store.example.com/apps/details?id=";

    public static string DeveloperPage(GameRuntime runtime) => Setting(runtime, DeveloperKey, DefaultDeveloperPage);

    /// <summary>The details-page address up to its "id=", to which the game's package name is added.</summary>
    public static string DetailsPage(GameRuntime runtime) => Setting(runtime, DetailsKey, DefaultDetailsPage);

    private static string Setting(GameRuntime runtime, string key, string fallback) =>
        runtime.Options.Settings.TryGetValue(key, out var value) && value.Length > 0 ? value : fallback;
}
