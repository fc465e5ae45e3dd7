using System.Security.Cryptography;
using System.Text;

namespace TaxiShift.Game.Ads.Promo;

/// <summary>
/// The folder of cached slot pictures, inside the data folder but apart from the saved progress, so
/// clearing old pictures can never touch anything else. File names come from the picture's address
/// ("promo.png?12" → "promo_12.png") and are forced to stay inside the folder.
/// </summary>
public sealed class ImageCache
{
    public const string FolderName = "promo-cache";
    public static readonly TimeSpan MaxAge = TimeSpan.FromDays(30);

    public ImageCache(string? dataFolder) => Folder = dataFolder == null ? null : Path.Combine(dataFolder, FolderName);

    /// <summary>Null when the game keeps no files (nothing is cached then).</summary>
    public string? Folder { get; }

    public string? PathFor(ImageAddress address)
    {
        if (Folder == null) return null;
        var path = Path.GetFullPath(Path.Combine(Folder, FileName(address)));
        var root = Path.GetFullPath(Folder) + Path.DirectorySeparatorChar;
        return path.StartsWith(root, StringComparison.Ordinal) ? path : null;
    }

    /// <summary>The picture's own file name with "_" + version before the extension, in safe characters only.</summary>
    public static string FileName(ImageAddress address)
    {
        string segment = address.Base;
        if (Uri.TryCreate(address.Base, UriKind.Absolute, out var uri)) segment = Uri.UnescapeDataString(uri.AbsolutePath);
        segment = segment.Replace('\\', '/');
        segment = segment[(segment.LastIndexOf('/') + 1)..];
        var ext = Safe(Path.GetExtension(segment).TrimStart('.'));
        var stem = Safe(Path.GetFileNameWithoutExtension(segment));
        if (stem.Trim('.').Length == 0) stem = "img-" + ShortHash(address.Base);
        return ext.Length == 0 ? $"{stem}_{address.Version}" : $"{stem}_{address.Version}.{ext}";
    }

    /// <summary>Deletes the pictures nobody read or wrote for 30 days or more.</summary>
    public int RemoveOld(DateTime nowUtc)
    {
        if (Folder == null || !Directory.Exists(Folder)) return 0;
        int removed = 0;
        foreach (var file in Directory.EnumerateFiles(Folder))
        {
            if (nowUtc - File.GetLastWriteTimeUtc(file) < MaxAge) continue;
            File.Delete(file);
            removed++;
        }
        return removed;
    }

    private static string Safe(string s)
    {
        var b = new StringBuilder(s.Length);
        foreach (var c in s) b.Append(char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '.' ? c : '_');
        return b.ToString();
    }

    private static string ShortHash(string s) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(s)))[..12].ToLowerInvariant();
}
