namespace TaxiShift.Engine.Hosting;

/// <summary>The game's folder under one of the desktop's base folders: the variable's value if it is an absolute path, else the usual place in the home.</summary>
internal static class XdgFolder
{
    public static string Of(string variable, string underHome)
    {
        var xdg = Environment.GetEnvironmentVariable(variable);
        var baseDir = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(Home, underHome);
        return Path.Combine(baseDir, "taxi-shift");
    }

    public static string Home => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
}
