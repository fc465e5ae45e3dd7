namespace TaxiShift.Game.Ads;

/// <summary>What a rewarded-video button needs from the video ad service: start a rewarded show.</summary>
public interface IRewardedVideo
{
    void ShowRewardedVideo();
}
