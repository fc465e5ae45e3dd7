/*
 * Runs placements through start, load and show, telling the caller's listener how each step went.
 * Start and Load answer later through the services' queue and read the settings only then, so a
 * load asked for before the start has finished can still succeed. A good load puts the placement
 * in a set that Show checks before handing the clip to VideoOverlay, which reports clicks and the
 * ending itself.
 */
using TaxiShift.Services.Ads;

namespace TaxiShift.Services.Video;

/// <summary>
/// The stand-in video ad service: its placements load a short house clip after a latency; showing one
/// plays it over the game (which stands still) with a skip button, and uses the load up.
/// </summary>
public sealed class VideoAds
{
    private readonly AdServices services;
    private readonly HashSet<string> loaded = new();

    internal VideoAds(AdServices services) => this.services = services;

    public bool SupportsThisPlatform => true;
    public bool IsStarted { get; private set; }
    public string? GameId { get; private set; }
    public bool TestMode { get; private set; }

    public bool IsLoaded(string placement) => loaded.Contains(placement);

    public void Start(string gameId, bool testMode, IVideoStartListener listener)
    {
        GameId = gameId;
        TestMode = testMode;
        services.Queue.After(services.Settings.Video.StartSeconds, () =>
        {
            var failure = services.Settings.Video.Placements.Count == 0 ? "no placements configured"
                : services.Settings.Failures.VideoStart;
            if (failure.Length > 0)
            {
                listener.VideoServiceFailed(failure);
                return;
            }
            IsStarted = true;
            listener.VideoServiceStarted();
        });
    }

    public void Load(string placement, IVideoLoadListener listener)
    {
        services.Queue.After(services.Settings.Video.LoadSeconds, () =>
        {
            // The first failing test gives the error. NextDouble stays below 1, so a fill rate of
            // 1 always fills and 0 never does.
            var failure = !IsStarted ? "the video service has not started"
                : !services.Settings.Video.Placements.Contains(placement) ? $"no placement '{placement}'"
                : services.Settings.Failures.VideoLoad.Length > 0 ? services.Settings.Failures.VideoLoad
                : services.Random.NextDouble() >= services.Settings.Video.FillRate ? "no video to fill the placement"
                : null;
            if (failure != null)
            {
                listener.VideoLoadFailed(placement, failure);
                return;
            }
            loaded.Add(placement);
            listener.VideoLoaded(placement);
        });
    }

    public void Show(string placement, IVideoShowListener listener)
    {
        var failure = !loaded.Contains(placement) ? $"'{placement}' is not loaded"
            : services.Settings.Failures.VideoShow.Length > 0 ? services.Settings.Failures.VideoShow
            : null;
        // The overlay is opened last because opening has effects: it takes the full-screen place
        // and builds the clip.
        if (failure == null && !VideoOverlay.Open(services, placement, listener)) failure = "another full-screen ad is up";
        if (failure != null)
        {
            // Failures are posted, so the listener never hears one from inside its own call to
            // Show.
            services.Queue.Post(() => listener.VideoShowFailed(placement, failure));
            return;
        }
        // Reached only once the clip is up; a failed show keeps its load for another try.
        loaded.Remove(placement);
        listener.VideoShowStarted(placement);
    }
}
