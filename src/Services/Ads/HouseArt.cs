using TaxiShift.Engine.Imaging;
using TaxiShift.Engine.Logging;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Services.Ads;

/// <summary>
/// The pictures of the house ads, read once from the promo picture folder. Only plain file names are
/// taken, so a setting cannot point the ads at a file elsewhere on the machine.
/// </summary>
public sealed class HouseArt
{
    public const string Folder = "promo/img";

    private readonly string folder;
    private readonly GameLog log;
    private readonly Dictionary<string, Texture?> pictures = new();

    public HouseArt(string contentFolder, GameLog log)
    {
        folder = Path.Combine(contentFolder, Folder);
        this.log = log;
    }

    /// <summary>The ad's picture, or null (drawn as words only) when it is missing or unreadable.</summary>
    public Texture? PictureOf(HouseAd ad)
    {
        if (pictures.TryGetValue(ad.Image, out var held)) return held;
        var texture = Read(ad.Image);
        pictures[ad.Image] = texture;
        return texture;
    }

    private Texture? Read(string name)
    {
        if (name.Length == 0 || name != Path.GetFileName(name) || name is "." or "..")
        {
            log.Warning($"house ad picture '{name}' is not a plain file name");
            return null;
        }
        try
        {
            var texture = ImageDecoder.Decode(File.ReadAllBytes(Path.Combine(folder, name)), out var error);
            if (texture == null) log.Warning($"house ad picture '{name}': {error}");
            return texture;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"house ad picture '{name}': {e.Message}");
            return null;
        }
    }
}
