using TaxiShift.Engine;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Sequences;
using TaxiShift.Game.Scenes;
using TaxiShift.Services.Ads;
using TaxiShift.Services.Video;

namespace TaxiShift.Game.Ads;

/// <summary>
/// The rewarded and plain videos. The first one becomes the shared service and lives through every
/// scene. It starts, loads and shows only once the player's consent allows ads, as the wrapper does;
/// each placement is loaded again 2 s after it is shown. A rewarded video pays however it ended.
/// </summary>
public sealed class VideoAdService : Component, IRewardedVideo, IVideoStartListener, IVideoLoadListener, IVideoShowListener
{
    public const string RewardedPlacement = "Android_Rewarded";
    public const string VideoPlacement = "video";
    public const double ReloadSeconds = 2.0;

    // ---- scene settings ----
    public string gameId = "";
    public bool testMode;

    private bool isCopy;

    public static VideoAdService? instance(GameRuntime runtime) => runtime.Shared.Get<VideoAdService>();

    private AdServices Ads => AdServices.For(Runtime);
    private bool ConsentGateOpen => Ads.Consent.AdsAllowed;

    protected override void Created()
    {
        isCopy = !KeepAsSharedInstance(this);
        if (isCopy) return;
        LoadLater(VideoPlacement);
        LoadLater(RewardedPlacement);
    }

    protected override void BeforeFirstFrame()
    {
        if (isCopy) return;
        if (Ads.Video.SupportsThisPlatform) Log.Info("video ads: desktop stand-in");
        Run(StartOnceAllowed());
        Log.Info($"video ads: game {gameId}");
    }

    public bool RewardedVideoReady => ConsentGateOpen && Ads.Video.IsStarted && Ads.Video.IsLoaded(RewardedPlacement);

    public void ShowRewardedVideo() => Show(RewardedPlacement);

    public void ShowNonRewardedVideo() => Show(VideoPlacement);

    private void Show(string placement)
    {
        if (!ConsentGateOpen)
        {
            Log.Info($"video {placement} waits for the player's consent");
            return;
        }
        Ads.Video.Show(placement, this);
        LoadLater(placement);
    }

    private IEnumerator<Wait> StartOnceAllowed()
    {
        if (!ConsentGateOpen) yield return Wait.Until(() => ConsentGateOpen);
        Ads.Video.Start(gameId, testMode, this);
    }

    private void LoadLater(string placement) => Run(LoadAfterDelay(placement));

    // Real time: a video offered while the game is stopped must still get its next load. Starting waits
    // for consent, so a started service may load.
    private IEnumerator<Wait> LoadAfterDelay(string placement)
    {
        yield return Wait.RealSeconds(ReloadSeconds);
        if (!Ads.Video.IsStarted) yield return Wait.Until(() => Ads.Video.IsStarted);
        Ads.Video.Load(placement, this);
    }

    /// <summary>Pays for a rewarded video by the scene it ended in; skipped ones pay too, plain ones never.</summary>
    public void VideoShowEnded(string placement, VideoEnding ending)
    {
        var scene = Scenes.ActiveName;
        if (scene == SceneNames.Garage && placement == RewardedPlacement)
            FindWithTag(GameTags.CarSelect)?.Get<IVideoMoneyReward>()?.Addmoney();
        if (scene == SceneNames.Gameplay && placement == RewardedPlacement)
            FindWithTag(GameTags.Level)?.Get<IVideoFuelReward>()?.Refill();
        Log.Info($"video {placement} ended: {ending}");
    }

    public void VideoServiceStarted() => Log.Info("video ads started");
    public void VideoServiceFailed(string error) => Log.Warning($"video ads failed to start: {error}");
    public void VideoLoaded(string placement) => Log.Info($"video {placement} loaded");
    public void VideoLoadFailed(string placement, string error) => Log.Warning($"video {placement} failed to load: {error}");
    public void VideoShowFailed(string placement, string error) => Log.Warning($"video {placement} could not be shown: {error}");
    public void VideoShowStarted(string placement) => Log.Info($"video {placement} started");
    public void VideoClicked(string placement) => Log.Info($"video {placement} clicked");
}
