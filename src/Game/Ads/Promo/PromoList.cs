using System.Text.Json;

namespace TaxiShift.Game.Ads.Promo;

/// <summary>
/// Reads a downloaded slot list: {"slots":[{"slotid","adurl","imgurl"}...]}. A body that is not such an
/// object is refused as a whole; an entry with a missing member or a bad slot id is left out.
/// </summary>
public static class PromoList
{
    public static List<PromoEntry>? Parse(string json, string listUrl, out string? error)
    {
        error = null;
        try
        {
            using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = 16 });
            if (doc.RootElement.ValueKind != JsonValueKind.Object
                || !doc.RootElement.TryGetProperty("slots", out var slots)
                || slots.ValueKind != JsonValueKind.Array)
            {
                error = "the list has no \"slots\" array";
                return null;
            }
            var entries = new List<PromoEntry>();
            foreach (var e in slots.EnumerateArray())
            {
                var id = Text(e, "slotid");
                var link = Text(e, "adurl");
                var image = Text(e, "imgurl");
                if (!PromoEntry.IsValidSlotId(id) || link == null || image == null) continue;
                entries.Add(new PromoEntry(id!, link, Absolute(image, listUrl)));
            }
            return entries;
        }
        catch (JsonException e)
        {
            error = "the list is not JSON: " + e.Message;
            return null;
        }
        catch (InvalidOperationException)
        {
            error = "the list has a name that is not readable text";
            return null;
        }
    }

    // An escaped lone surrogate ("\ud800") in a value or in a name beside it is valid JSON but no text, and
    // looking a member up or reading it then throws: the entry is left out like any other bad one.
    private static string? Text(JsonElement e, string name)
    {
        try
        {
            if (e.ValueKind != JsonValueKind.Object || !e.TryGetProperty(name, out var v) || v.ValueKind != JsonValueKind.String) return null;
            return v.GetString();
        }
        catch (InvalidOperationException) { return null; }
    }

    // Lists we ship name their pictures relative to the list, so one list works wherever the game is installed.
    private static string Absolute(string image, string listUrl) =>
        Uri.TryCreate(listUrl, UriKind.Absolute, out var baseUri) && Uri.TryCreate(baseUri, image, out var full) ? full.AbsoluteUri : image;
}
