namespace TaxiShift.Engine.Hosting;

/// <summary>Where saves live: $XDG_DATA_HOME/taxi-shift, else ~/.local/share/taxi-shift.</summary>
public static class DataFolder
{
    public static string Default() => XdgFolder.Of("XDG_DATA_HOME", Path.Combine(".local", "share"));
}
