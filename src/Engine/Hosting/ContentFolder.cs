namespace TaxiShift.Engine.Hosting;

/// <summary>Finds the game's content folder: beside the program, or in the source tree above it.</summary>
public static class ContentFolder
{
    public static string Locate()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "content");
        if (Directory.Exists(beside)) return beside;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(candidate) && File.Exists(Path.Combine(dir.FullName, "TaxiShift.slnx"))) return candidate;
        }
        return beside;
    }
}
