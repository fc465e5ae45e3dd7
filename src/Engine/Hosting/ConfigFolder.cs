namespace TaxiShift.Engine.Hosting;

/// <summary>Where the player's own configuration files go: $XDG_CONFIG_HOME/taxi-shift, else ~/.config/taxi-shift.</summary>
public static class ConfigFolder
{
    public static string Default()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME");
        var baseDir = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Home, ".config");
        return Path.Combine(baseDir, "taxi-shift");
    }

    /// <summary>The folder as a player writes it, with ~ for their home.</summary>
    public static string Shown()
    {
        var folder = Default();
        return Home.Length > 0 && folder.StartsWith(Home + "/", StringComparison.Ordinal) ? "~" + folder[Home.Length..] : folder;
    }

    private static string Home => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
}
