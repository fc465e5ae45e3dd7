namespace TaxiShift.Engine.Hosting;

/// <summary>Where the player's own configuration files go: $XDG_CONFIG_HOME/taxi-shift, else ~/.config/taxi-shift.</summary>
public static class ConfigFolder
{
    public static string Default() => XdgFolder.Of("XDG_CONFIG_HOME", ".config");

    /// <summary>The folder as a player writes it, with ~ for their home.</summary>
    public static string Shown()
    {
        var (folder, home) = (Default(), XdgFolder.Home);
        return home.Length > 0 && folder.StartsWith(home + "/", StringComparison.Ordinal) ? "~" + folder[home.Length..] : folder;
    }
}
