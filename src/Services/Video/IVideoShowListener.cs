namespace TaxiShift.Services.Video;

/// <summary>Hears how a video show goes, from its start (or failure) to its end.</summary>
public interface IVideoShowListener
{
    void VideoShowFailed(string placement, string error);
    void VideoShowStarted(string placement);
    void VideoClicked(string placement);
    void VideoShowEnded(string placement, VideoEnding ending);
}
