/*
 * Plays video ads on a headless host and checks which callbacks reach a listener, and in what
 * order. Started builds the host and starts the video service with one placement, "video", and
 * timings of a few seconds or less. A test then loads, shows and runs the host long enough for
 * those timings to pass, and compares the listener's lines of text with the expected ones. The
 * skip and completion tests also check that the ad leaves the screen.
 */
using TaxiShift.Services.Ads;
using TaxiShift.Services.Video;

namespace TaxiShift.Services.Tests.Ads;

public class VideoAdsTests
{
    /// <summary>
    /// One object takes the start, load and show callbacks into a single list, so their order
    /// across the three interfaces can be compared too.
    /// </summary>
    private sealed class Listener : IVideoStartListener, IVideoLoadListener, IVideoShowListener
    {
        public readonly List<string> Heard = new();
        public void VideoServiceStarted() => Heard.Add("started");
        public void VideoServiceFailed(string error) => Heard.Add("start failed: " + error);
        public void VideoLoaded(string placement) => Heard.Add("loaded " + placement);
        public void VideoLoadFailed(string placement, string error) => Heard.Add($"load failed {placement}: {error}");
        public void VideoShowFailed(string placement, string error) => Heard.Add($"show failed {placement}: {error}");
        public void VideoShowStarted(string placement) => Heard.Add("show " + placement);
        public void VideoClicked(string placement) => Heard.Add("clicked " + placement);
        public void VideoShowEnded(string placement, VideoEnding ending) => Heard.Add($"ended {placement} {ending}");
    }

    private static (Engine.Hosting.HeadlessHost, VideoAds, Listener) Started()
    {
        var (host, ads) = AdHost.Start(new AdSettings
        {
            ConsentRequired = false,
            Video = new VideoSettings { Placements = { "video" }, StartSeconds = 0.1, LoadSeconds = 0.1, ClipSeconds = 3, SkipAfterSeconds = 1 },
        });
        var listener = new Listener();
        ads.Video.Start("game", true, listener);
        // 0.2 seconds outlasts StartSeconds of 0.1, so "started" is already in the list when a
        // test begins.
        host.RunSeconds(0.2);
        return (host, ads.Video, listener);
    }

    [Fact]
    public void Showing_before_a_load_fails_and_loading_an_unknown_placement_fails()
    {
        var (host, video, listener) = Started();
        video.Show("video", listener);
        video.Load("rewarded-elsewhere", listener);
        host.RunSeconds(0.2);
        Assert.Equal(new[] { "started", "show failed video: 'video' is not loaded", "load failed rewarded-elsewhere: no placement 'rewarded-elsewhere'" },
            listener.Heard);
        Assert.False(host.Shows("VideoAd"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_can_be_skipped_after_its_wait_and_each_load_plays_once(bool byBackKey)
    {
        var (host, video, listener) = Started();
        video.Load("video", listener);
        host.RunSeconds(0.2);
        video.Show("video", listener);
        // Showing uses up the load at once, before another frame runs, so a second show would need
        // a new load.
        Assert.False(video.IsLoaded("video"));
        host.RunSeconds(0.5);
        Assert.True(host.Runtime.Time.IsSuspended);
        Assert.False(host.Shows("VideoAd/Back/Skip"));
        // About 0.5 seconds into the clip, short of SkipAfterSeconds, so the back key must leave
        // the ad on screen.
        host.PressKey(Engine.Input.Key.Escape);
        host.RunFrames(3);
        Assert.True(host.Shows("VideoAd"));

        // 0.5 seconds, three frames and 0.6 seconds pass the one-second wait but stay well short
        // of the three-second clip, so the ending can only be a skip. The wait runs on although
        // game time is suspended.
        host.RunSeconds(0.6);
        if (byBackKey) host.PressKey(Engine.Input.Key.Escape);
        else host.Click("VideoAd/Back/Skip");
        host.RunFrames(2);

        Assert.Equal("ended video Skipped", listener.Heard[^1]);
        Assert.False(host.Shows("VideoAd"));
        Assert.False(host.Runtime.Time.IsSuspended);
    }

    [Fact]
    public void A_video_watched_to_its_end_reports_completed()
    {
        var (host, video, listener) = Started();
        video.Load("video", listener);
        host.RunSeconds(0.2);
        video.Show("video", listener);
        host.RunSeconds(3.1);
        // The first two entries are "started" and "loaded video".
        Assert.Equal(new[] { "show video", "ended video Completed" }, listener.Heard.Skip(2));
        Assert.False(host.Shows("VideoAd"));
    }
}
