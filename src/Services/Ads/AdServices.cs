using System.Runtime.CompilerServices;
using TaxiShift.Engine;
using TaxiShift.Engine.Objects;
using TaxiShift.Services.Consent;
using TaxiShift.Services.Video;

namespace TaxiShift.Services.Ads;

/// <summary>
/// The ad services of one running game: the consent service, the ad network and the video ad service,
/// with their settings and the queue that delivers their callbacks. They live as long as the game.
/// </summary>
public sealed class AdServices
{
    private static readonly ConditionalWeakTable<GameRuntime, AdServices> installed = new();

    private AdServices(GameRuntime runtime, AdSettings settings)
    {
        Runtime = runtime;
        Settings = settings;
        Random = runtime.Options.RandomSeed is int seed ? new Random(seed) : new Random();
        Art = new HouseArt(runtime.ContentFolder, runtime.Log);
        FullScreen = new FullScreenSlot(runtime.Time);
        var host = runtime.Scenes.CreateObject("AdServices");
        host.KeepAcrossScenes();
        Queue = host.Add<MainThreadQueue>();
        Consent = new ConsentService(this);
        Network = new AdNetwork(this);
        Video = new VideoAds(this);
    }

    public GameRuntime Runtime { get; }
    public AdSettings Settings { get; }
    public MainThreadQueue Queue { get; }
    public ConsentService Consent { get; }
    public AdNetwork Network { get; }
    public VideoAds Video { get; }

    /// <summary>The one full-screen ad or form that may be up; the game stands still while it is.</summary>
    public FullScreenSlot FullScreen { get; }

    /// <summary>How the ad screens are drawn; the game hands in its own style.</summary>
    public AdLook Look { get; set; } = new();

    internal HouseArt Art { get; }

    /// <summary>The services' own dice (fill rate, which house ad), apart from the game's random numbers.</summary>
    internal Random Random { get; }

    private SceneObject? bannerLayer;
    private int nextHouseAd;

    internal AdScreenParts Parts() => new(Runtime, Look);

    /// <summary>The layer banners sit on, above the game's screens and below full-screen ads.</summary>
    internal SceneObject BannerLayer() => bannerLayer ??= Parts().Layer("AdBanners", 800);

    /// <summary>Whether a request is filled this time, by the fill rate.</summary>
    internal bool Fills() => Random.NextDouble() < Settings.FillRate;

    /// <summary>The house ads take turns.</summary>
    internal HouseAd NextHouseAd()
    {
        var ads = Settings.HouseAds;
        if (ads.Count == 0) return new HouseAd { Title = "Taxi Shift", Line = "Drive the night shift" };
        return ads[nextHouseAd++ % ads.Count];
    }

    /// <summary>The game's services, made from content/ads.json the first time they are asked for.</summary>
    public static AdServices For(GameRuntime runtime) =>
        installed.TryGetValue(runtime, out var services)
            ? services
            : Install(runtime, AdSettings.Load(runtime.ContentFolder, runtime.Log));

    /// <summary>Sets the game's services up with the given settings (tests, before anything asks for them).</summary>
    public static AdServices Install(GameRuntime runtime, AdSettings settings)
    {
        var services = new AdServices(runtime, settings);
        installed.AddOrUpdate(runtime, services);
        return services;
    }
}
