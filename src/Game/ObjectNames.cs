using System.Globalization;

namespace TaxiShift.Game;

/// <summary>Object names the game finds or reads things by.</summary>
public static class ObjectNames
{
    private const string LevelPrefix = "Level";

    /// <summary>"Level" + N: level N's object in the driving scene, and its button on the level selection.</summary>
    public static string Level(int n) => LevelPrefix + n;

    /// <summary>Whether a name is "Level" + N, compared in place (asked every frame, so it makes no garbage).</summary>
    public static bool IsLevel(string name, int n)
    {
        Span<char> number = stackalloc char[11];
        n.TryFormat(number, out int digits, default, CultureInfo.InvariantCulture);
        return name.StartsWith(LevelPrefix, StringComparison.Ordinal) && name.AsSpan(LevelPrefix.Length).SequenceEqual(number[..digits]);
    }

    /// <summary>The level number a name "Level" + N gives (digits as written, no sign); 0 for any other name.</summary>
    public static int LevelOf(string name) =>
        name.StartsWith(LevelPrefix, StringComparison.Ordinal) && int.TryParse(name.AsSpan(LevelPrefix.Length), out int n)
            && name == Level(n) ? n : 0;
}
