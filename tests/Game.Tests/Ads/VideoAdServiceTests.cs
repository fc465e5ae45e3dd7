/*
 * Checks what an ended video pays and when videos load, show or hold back. Three of the tests go
 * through InScene, which starts the ad game with a RewardCounter in each of three scenes, lets the
 * ads load and then moves to the scene under test. The garage and consent tests start the game
 * without those scenes and read the stored money or the video service instead.
 */
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Scenes;
using TaxiShift.Game.Ads;
using TaxiShift.Game.Scenes;
using TaxiShift.Services.Video;

namespace TaxiShift.Game.Tests.Ads;

public class VideoAdServiceTests
{
    /// <summary>
    /// Set by whichever reward scene was built last, so read it only after InScene returns. Sharing
    /// it is possible because xUnit runs the tests of one class one after another.
    /// </summary>
    private static RewardCounter? counter;

    private static Action<SceneBuilder> Rewards(string tag) =>
        b => counter = b.Create("Rewards", tag: tag).Add<RewardCounter>();

    private static HeadlessHost InScene(string scene, double interstitialFill = 1)
    {
        // "Elsewhere" carries the same tagged counter as the gameplay scene, so a zero there comes
        // from the scene's name and not from a missing receiver.
        var host = AdsGame.Start(AdsGame.Quick(interstitialFill), scenes: new[]
        {
            (SceneNames.Garage, Rewards("carselect")),
            (SceneNames.Gameplay, Rewards("Level")),
            ("Elsewhere", Rewards("Level")),
        });
        host.RunSeconds(2.5);
        host.Runtime.Scenes.Load(scene);
        host.Step();
        return host;
    }

    [Theory]
    [InlineData("Garage", VideoAdService.RewardedPlacement, VideoEnding.Skipped, 1, 0)]
    [InlineData("Garage", VideoAdService.RewardedPlacement, VideoEnding.Unknown, 1, 0)]
    [InlineData("Garage", VideoAdService.VideoPlacement, VideoEnding.Completed, 0, 0)]
    [InlineData("Gameplay", VideoAdService.RewardedPlacement, VideoEnding.Skipped, 0, 1)]
    [InlineData("Gameplay", VideoAdService.VideoPlacement, VideoEnding.Completed, 0, 0)]
    [InlineData("Elsewhere", VideoAdService.RewardedPlacement, VideoEnding.Completed, 0, 0)]
    public void A_rewarded_video_pays_by_the_scene_it_ends_in_however_it_ended(string scene, string placement, VideoEnding ending,
        int money, int refills)
    {
        var host = InScene(scene);
        // Reports the ending directly, without showing a video. For example, a skipped rewarded
        // video in the garage must give Money 1 and Refills 0.
        VideoAdService.instance(host.Runtime)!.VideoShowEnded(placement, ending);
        Assert.Equal((money, refills), (counter!.Money, counter.Refills));
    }

    [Fact]
    public void Skipping_the_rewarded_video_in_the_real_garage_still_pays_500()
    {
        var host = AdsGame.Start(AdsGame.Quick());
        host.RunSeconds(2.5);
        host.Runtime.Scenes.Load(SceneNames.Garage);
        host.Step();
        host.Runtime.Scenes.FindComponent<TaxiShift.Game.Garage.CarSelection>()!.MoneyAdd();
        host.RunUntil(() => host.Shows("VideoAd/Back/Skip"), 3);
        host.Click("VideoAd/Back/Skip");
        host.Step();
        Assert.Equal(500, host.Runtime.Store.GetInt("TotalMoneySaved"));
    }

    [Fact]
    public void With_no_interstitial_the_full_screen_step_plays_the_plain_video_and_loads_it_again_after()
    {
        var host = InScene("Gameplay", interstitialFill: 0);
        var video = host.Ads().Video;
        Assert.True(video.IsLoaded(VideoAdService.VideoPlacement));

        FullScreenAdStep.Show(host.Runtime);

        Assert.True(host.Shows("VideoAd"));
        Assert.False(video.IsLoaded(VideoAdService.VideoPlacement));
        // 3.1 seconds outlast the plain video, and the 2.2 seconds further down leave time for its
        // reload. The counts are read in between and must still be zero, as this placement pays
        // nothing.
        host.RunSeconds(3.1);
        Assert.False(host.Shows("VideoAd"));
        Assert.Equal((0, 0), (counter!.Money, counter.Refills));
        host.RunSeconds(2.2);
        Assert.True(video.IsLoaded(VideoAdService.VideoPlacement));
    }

    [Fact]
    public void A_video_asked_for_too_early_on_a_stopped_game_is_loaded_again_for_the_next_press()
    {
        var host = InScene("Gameplay");
        var service = VideoAdService.instance(host.Runtime)!;
        service.ShowRewardedVideo();
        host.RunUntil(() => host.Shows("VideoAd/Back/Skip"), 3);
        host.Click("VideoAd/Back/Skip");
        // The second request comes right after the skip, before a new video is in. The 2.5 seconds
        // run with game time stopped, so the third request succeeds only if loading does not
        // depend on the time scale.
        host.Runtime.Time.TimeScale = 0;
        service.ShowRewardedVideo();
        host.RunSeconds(2.5);

        service.ShowRewardedVideo();
        Assert.True(host.Shows("VideoAd"));
    }

    [Fact]
    public void Until_the_player_has_answered_the_consent_form_no_video_starts_loads_or_shows()
    {
        var host = AdsGame.Start(AdsGame.Quick(consentRequired: true));
        host.RunSeconds(3);
        VideoAdService.instance(host.Runtime)!.ShowRewardedVideo();
        host.Step();
        Assert.False(host.Ads().Video.IsStarted);
        Assert.False(host.Shows("VideoAd"));

        host.Click("ConsentForm/Dim/Panel/Consent");
        host.RunSeconds(2.5);
        Assert.True(host.Ads().Video.IsLoaded(VideoAdService.RewardedPlacement));
    }
}
