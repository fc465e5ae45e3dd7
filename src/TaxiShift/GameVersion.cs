using System.Reflection;

namespace TaxiShift;

/// <summary>The game's version as built (the project's version, then the commit it was built from).</summary>
public static class GameVersion
{
    public static string Text { get; } =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unknown";
}
