/*
 * Loads the window's icons, one PNG per size, for the window request that WindowedGame fills in
 * before the window opens.
 */
using TaxiShift.Engine.Imaging;
using TaxiShift.Engine.Logging;
using TaxiShift.Engine.Rendering;

namespace TaxiShift;

/// <summary>The taxi icon the window shows, read from the sizes kept in content/icons (made by tools/make_icons.py).</summary>
public static class GameIcon
{
    /// <summary>
    /// Each size needs its own file: 16 is read from icons/taxi-shift-16.png under the content
    /// folder.
    /// </summary>
    public static readonly int[] WindowSizes = [16, 32, 48, 64, 128];

    public static string FileName(int size) => $"taxi-shift-{size}.png";

    public static IReadOnlyList<Texture> Load(string contentFolder, GameLog log)
    {
        var icons = new List<Texture>();
        foreach (int size in WindowSizes)
        {
            var path = Path.Combine(contentFolder, "icons", FileName(size));
            // A picture that cannot be read or decoded costs a warning and its place, so the list
            // may come back shorter or empty.
            try
            {
                if (ImageDecoder.Decode(File.ReadAllBytes(path), out var error) is { } icon) icons.Add(icon);
                else log.Warning($"window icon '{path}': {error}");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Warning($"window icon '{path}': {e.Message}");
            }
        }
        return icons;
    }
}
