namespace TaxiShift.Engine.Device;

/// <summary>The device of the headless backend: it records what was asked so tests can check it.</summary>
public sealed class RecordingDevice : IDevice
{
    public int Vibrations { get; private set; }
    public List<string> OpenedUrls { get; } = new();
    public bool KeepScreenAwake { get; set; }
    public bool QuitRequested { get; private set; }
    public float Dpi { get; set; } = 96f;
    public float ShakeLeft => 0f;

    public void Vibrate() => Vibrations++;

    public bool OpenUrl(string url)
    {
        if (!WebAddress.IsWebPage(url)) return false;
        OpenedUrls.Add(url);
        return true;
    }

    public void Quit() => QuitRequested = true;
}
