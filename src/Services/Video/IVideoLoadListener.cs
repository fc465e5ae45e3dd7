namespace TaxiShift.Services.Video;

/// <summary>Hears whether a placement's video has loaded.</summary>
public interface IVideoLoadListener
{
    void VideoLoaded(string placement);
    void VideoLoadFailed(string placement, string error);
}
