namespace TaxiShift.Game.Ads.Promo;

/// <summary>An image address split at its first "?": the base address and the version number after it (0 if none).</summary>
public readonly record struct ImageAddress(string Base, int Version)
{
    public static ImageAddress Parse(string url)
    {
        int q = url.IndexOf('?');
        if (q < 0) return new ImageAddress(url, 0);
        var rest = url[(q + 1)..];
        int next = rest.IndexOf('?');
        if (next >= 0) rest = rest[..next];
        return new ImageAddress(url[..q], int.TryParse(rest, out var v) ? v : 0);
    }
}
