namespace TaxiShift.Engine.Hosting;

/// <summary>Where the log and crash reports go: $XDG_STATE_HOME/taxi-shift, else ~/.local/state/taxi-shift.</summary>
public static class StateFolder
{
    public static string Default()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_STATE_HOME");
        var baseDir = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "state");
        return Path.Combine(baseDir, "taxi-shift");
    }
}
