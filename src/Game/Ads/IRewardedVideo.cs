namespace TaxiShift.Game.Ads;

/// <summary>What a rewarded-video button needs from the video ad service: whether a show can start now, and the show.</summary>
public interface IRewardedVideo
{
    /// <summary>True when a rewarded video is loaded and the player's consent allows showing it.</summary>
    bool RewardedVideoReady { get; }

    void ShowRewardedVideo();
}
