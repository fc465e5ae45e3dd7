using TaxiShift.Engine;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Sequences;
using TaxiShift.Services.Bridge;

namespace TaxiShift.Game.Ads.Promo;

/// <summary>
/// The cross-promotion strip's data: downloads the front list (ordinary screens) and the back-screen list
/// (exit dialog), leaves out this game and installed games while enough others remain, rotates each front
/// slot between runs, shuffles the back-screen list and loads the pictures through a file cache.
/// Each scene's copy starts over; <see cref="Current"/> is the newest one.
/// </summary>
public sealed partial class Ads : Component
{
    public const long MaxListBytes = 512 * 1024;
    public const long MaxImageBytes = 4 * 1024 * 1024;
    public static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);

    // ---- scene settings ----
    public string frontURL = "";
    public string bacURL = "";
    public string BundleID = "com.xyz.xyz";
    public List<int> includedScreenIDs = new();
    public bool isAd1, isAd2, isAd3, isAd4, isAd5;

    // ---- state ----
    public List<string> InstalledApps = new();
    public int LimitBackAd = 3;
    public bool UseCaching = true;
    public bool CacheSessionCleaned;
    public List<string> frontAdURL = new(), frontAdImgURL = new();
    public List<Texture> frontBannerTex = new();
    public List<string> backAdBannerURL = new(), backAdURL = new();
    public List<Texture> backAdTex = new();
    public Dictionary<string, Texture> CachedTextures = new();
    public Dictionary<string, int> CachedURLs = new();
    public bool fronadReady, backReady;
    public float frontAdLastUpate, backAdLastUpate;

    private List<PromoEntry>? frontList, backList;
    private ImageCache cache = new(null);

    /// <summary>The newest promo component of this run, or null once its scene is gone.</summary>
    public static Ads? Current(GameRuntime runtime)
    {
        var ads = runtime.Shared.State<AdsRegistry>().Instance;
        return ads == null || ads.IsDestroyed || ads.Object.IsDestroyed ? null : ads;
    }

    /// <summary>A new rotation of the front slots, if there is a live promo component (fuel refill, back key).</summary>
    public static void ResetMainBannersOf(GameRuntime runtime) => Current(runtime)?.ResetMainBanners();

    protected override void Created()
    {
        Runtime.Shared.State<AdsRegistry>().Instance = this;
        cache = new ImageCache(Runtime.DataFolder);
    }

    protected override void BeforeFirstFrame()
    {
        try
        {
            RefreshInstalledApps();
        }
        catch (JavaClassNotFoundException e)
        {
            Log.Error($"cross-promotion off in this scene: {e.Message}");
            return;
        }
        Run(FrontPass(null));
        Run(BackPass(true));
    }

    private void RefreshInstalledApps()
    {
        InstalledApps.Clear();
        var answers = new[] { LoadJarClass.FetchAllPackages(Runtime, "com.velvetfox."), LoadJarClass.FetchAllPackages(Runtime, "com.vev.") };
        if (answers.All(a => a.Length == 0)) return;
        foreach (var answer in answers)
        {
            var text = answer.Trim();
            if (text.Length == 0) continue;
            foreach (var piece in text[..^1].Split(',', StringSplitOptions.RemoveEmptyEntries))
                InstalledApps.Add(piece.Trim());
        }
    }

    public string GetAdURL(int slot, bool back)
    {
        var list = back ? backAdBannerURL : frontAdURL;
        return slot >= 1 && slot <= list.Count ? list[slot - 1] : "";
    }

    public Texture? GetAdTexture(int slot, bool back)
    {
        var list = back ? backAdTex : frontBannerTex;
        return slot >= 1 && slot <= list.Count ? list[slot - 1] : null;
    }

    public void ResetMainBanners()
    {
        if (!fronadReady || !IsActiveAndEnabled) return;
        fronadReady = false;
        frontAdURL.Clear();
        frontAdImgURL.Clear();
        frontBannerTex.Clear();
        Run(FrontPass(null));
    }

    public void ResetBackscreenBanners()
    {
        if (!backReady || !IsActiveAndEnabled) return;
        backReady = false;
        backAdBannerURL.Clear();
        backAdURL.Clear();
        backAdTex.Clear();
        Run(BackPass(true));
    }

    /// <summary>Downloads and reads a slot list once per component life; a failure only leaves a log line.</summary>
    private IEnumerator<Wait> DownloadList(string url, string which, Action<List<PromoEntry>> keep)
    {
        var request = Web.Get(url, RequestTimeout, MaxListBytes);
        yield return Wait.For(request);
        string? error = request.Error;
        var list = error == null ? PromoList.Parse(request.Text, url, out error) : null;
        if (list == null) Log.Warning($"{which} promo list unavailable: {error}");
        else keep(list);
    }

    /// <summary>Sends a GET and ignores the answer (a visit counter on the maker's side).</summary>
    public void FuncReq(string url) => Web.Get(url, RequestTimeout, MaxListBytes);

    private bool IsInstalled(string link)
    {
        foreach (var app in InstalledApps)
            if (app.Length > 0 && link.Contains(app, StringComparison.Ordinal)) return true;
        return false;
    }

    private void CleanCacheOnce()
    {
        CacheSessionCleaned = true;
        try
        {
            int removed = cache.RemoveOld(DateTime.UtcNow);
            if (removed > 0) Log.Info($"removed {removed} old promo pictures");
        }
        catch (IOException e)
        {
            Log.Warning($"promo cache clean failed: {e.Message}");
        }
    }
}
