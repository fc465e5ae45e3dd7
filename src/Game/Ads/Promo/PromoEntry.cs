namespace TaxiShift.Game.Ads.Promo;

/// <summary>
/// One entry of a slot list. "slotid" ends in the slot digit (1 to 9) and a variant character; the image
/// address has been made absolute against the list's own address.
/// </summary>
public sealed record PromoEntry(string slotid, string adurl, string imgurl)
{
    public int Slot => slotid[^2] - '0';
    public string Variant => slotid[^1..];

    /// <summary>The back-screen identity: the text between the link's first "=" and the next one (or the end).</summary>
    public string Identity => IdentityOf(adurl);

    public static string IdentityOf(string link)
    {
        int first = link.IndexOf('=');
        if (first < 0) return "";
        int next = link.IndexOf('=', first + 1);
        return next < 0 ? link[(first + 1)..] : link[(first + 1)..next];
    }

    public static bool IsValidSlotId(string? id) => id is { Length: >= 2 } && id[^2] is >= '1' and <= '9';
}
