/*
 * Builds two scene objects from the ad settings: one for the consent controller with the banner
 * and interstitial wrapper, one for the video ad service. AddTo first sets the look on the
 * runtime's ad services, then copies the settings into component fields before each component is
 * added. Named turns the size and position texts into enum values.
 */
using System.Numerics;
using TaxiShift.Engine.Logging;
using TaxiShift.Engine.Scenes;
using TaxiShift.Services.Ads;

namespace TaxiShift.Game.Ads;

/// <summary>Puts the ad wrapper, its consent controller and the video ad service into a scene, set from content/ads.json.</summary>
public static class AdObjects
{
    public static void AddTo(SceneBuilder scene)
    {
        var runtime = scene.Runtime;
        var ads = AdServices.For(runtime);
        ads.Look = GameAdLook.Value;
        var settings = ads.Settings;

        var wrapperObject = scene.Create("NetworkAds");
        var consent = wrapperObject.Add<NetworkConsentController>();
        wrapperObject.Add(new NetworkAds_Custom
        {
            banner_AndroidId = settings.AdUnits.Banner,
            interstitial_AndroidId = settings.AdUnits.Interstitial,
            bannerAdSize = Named(settings.Banner.Size, Banner_AdSizes.Banner_320x50, runtime.Log),
            customBannerSize = new Vector2(settings.Banner.CustomWidth, settings.Banner.CustomHeight),
            adPosition = Named(settings.Banner.Position, BannerAnchor.Top, runtime.Log),
            testAds = settings.TestMode,
            _consentController = consent,
        });

        scene.Create("VideoAdService").Add(new VideoAdService
        {
            gameId = settings.Video.GameId,
            testMode = settings.Video.TestMode,
        });
    }

    private static T Named<T>(string name, T fallback, GameLog log) where T : struct, Enum
    {
        // TryParse also accepts numbers, so IsDefined is needed to refuse undefined ones: as a
        // banner size "1" gives MediumRectangle_300x250, while "42" parses but ends in the warning
        // and the fallback.
        if (Enum.TryParse<T>(name, ignoreCase: true, out var value) && Enum.IsDefined(value)) return value;
        log.Warning($"ads.json: '{name}' is not a {typeof(T).Name}; using {fallback}");
        return fallback;
    }
}
