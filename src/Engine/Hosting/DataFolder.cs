namespace TaxiShift.Engine.Hosting;

/// <summary>Where saves live: $XDG_DATA_HOME/taxi-shift, else ~/.local/share/taxi-shift.</summary>
public static class DataFolder
{
    public static string Default()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var baseDir = !string.IsNullOrEmpty(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(baseDir, "taxi-shift");
    }
}
