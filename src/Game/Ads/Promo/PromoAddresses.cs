using TaxiShift.Engine;

namespace TaxiShift.Game.Ads.Promo;

/// <summary>
/// Where the two slot lists come from: the lists shipped in content/promo by default (so a fresh install
/// shows slots offline), or BASE/Main.json and BASE/Backpress.json when a base is set: for one run with the
/// program's promo-url option, or lastingly in the stored text "PromoListBase".
/// </summary>
public static class PromoAddresses
{
    public const string FrontFile = "Main.json";
    public const string BackFile = "Backpress.json";
    public const string SettingKey = "promo-url";

    public static string Front(GameRuntime runtime) => Address(runtime, FrontFile);
    public static string Back(GameRuntime runtime) => Address(runtime, BackFile);

    private static string Address(GameRuntime runtime, string file)
    {
        if (runtime.Options.Settings.TryGetValue(SettingKey, out var baseUrl) && !string.IsNullOrWhiteSpace(baseUrl))
            return baseUrl.TrimEnd('/') + "/" + file;
        var stored = runtime.Store.GetText(StoredKeys.PromoListBase);
        if (stored.Length > 0) return stored.TrimEnd('/') + "/" + file;
        return new Uri(Path.Combine(runtime.ContentFolder, "promo", file)).AbsoluteUri + "?raw=1";
    }
}
