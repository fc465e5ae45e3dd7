using Raylib_cs;
using TaxiShift.Engine.Logging;

namespace TaxiShift.Engine.Desktop.Ui;

/// <summary>
/// The game's font, regular and bold, rasterised at a few sizes on first use; text is drawn from the
/// smallest size at least as big as it appears, so it stays sharp in a large window. Fonts hold only
/// the characters passed in, so the set starts with everything the game's texts use and grows (and
/// the sizes are made again) when a text brings a new one.
/// </summary>
internal sealed class FontSet : IDisposable
{
    private static readonly int[] Sizes = { 16, 24, 32, 48, 64, 96, 128 };

    private const string Extra = "—–×…°•€£¥¢©®™‘’‚“”„←↑→↓★☆✓✔✕✖♪·";

    private readonly string regularPath, boldPath;
    private readonly GameLog log;
    private readonly HashSet<int> codepoints = new();
    private readonly Font?[] regular = new Font?[Sizes.Length], bold = new Font?[Sizes.Length];
    private int[] codepointList = Array.Empty<int>();
    private bool stale = true;

    public FontSet(string contentFolder, GameLog log)
    {
        this.log = log;
        regularPath = Path.Combine(contentFolder, "fonts", "DejaVuSans.ttf");
        boldPath = Path.Combine(contentFolder, "fonts", "DejaVuSans-Bold.ttf");
        for (int c = 32; c < 127; c++) codepoints.Add(c);
        // Latin-1 only: the rarer accented capitals (Ĵ) stand taller than the font's line and are
        // added, like any other character, when a text first uses them.
        for (int c = 160; c < 256; c++) codepoints.Add(c);
        foreach (var rune in Extra.EnumerateRunes()) codepoints.Add(rune.Value);
    }

    /// <summary>The font to draw text of this many window pixels with.</summary>
    public Font For(float pixelSize, bool isBold)
    {
        if (stale) Reload();
        int i = 0;
        while (i < Sizes.Length - 1 && Sizes[i] < pixelSize) i++;
        var fonts = isBold ? bold : regular;
        return fonts[i] ??= Load(isBold ? boldPath : regularPath, Sizes[i]);
    }

    /// <summary>The font used to measure text; measurements scale with the drawn size.</summary>
    public Font Measuring(bool isBold) => For(Sizes[3], isBold);

    /// <summary>Makes sure every character of a text can be drawn.</summary>
    public void Cover(string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (rune.Value >= 32 && codepoints.Add(rune.Value)) stale = true;
    }

    private void Reload()
    {
        Unload();
        codepointList = codepoints.ToArray();
        stale = false;
    }

    private Font Load(string path, int size)
    {
        if (!File.Exists(path))
        {
            log.Warning($"font '{path}' is missing; text is drawn in the built-in font");
            return Raylib.GetFontDefault();
        }
        var font = Raylib.LoadFontEx(path, size, codepointList, codepointList.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    private void Unload()
    {
        var fallback = Raylib.GetFontDefault();
        for (int i = 0; i < Sizes.Length; i++)
        {
            if (regular[i] is { } r && r.Texture.Id != fallback.Texture.Id) Raylib.UnloadFont(r);
            if (bold[i] is { } b && b.Texture.Id != fallback.Texture.Id) Raylib.UnloadFont(b);
            regular[i] = bold[i] = null;
        }
    }

    public void Dispose() => Unload();
}
