namespace TaxiShift.Services.Video;

/// <summary>Hears whether the video ad service came up.</summary>
public interface IVideoStartListener
{
    void VideoServiceStarted();
    void VideoServiceFailed(string error);
}
