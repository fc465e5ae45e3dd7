namespace TaxiShift.Engine.Tests.Release;

/// <summary>The checkout the tests were built from (the folder holding TaxiShift.slnx).</summary>
public static class RepositoryFolder
{
    public static string Path { get; } = Find();

    public static string File(params string[] parts) => System.IO.Path.Combine([Path, .. parts]);

    private static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (System.IO.File.Exists(System.IO.Path.Combine(dir.FullName, "TaxiShift.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("the tests do not sit inside the repository");
    }

    /// <summary>Whether a program is on the PATH.</summary>
    public static bool HasTool(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Any(dir => System.IO.File.Exists(System.IO.Path.Combine(dir, name)));
}
