using System.Text.Json;

namespace TaxiShift.Engine.Storage;

/// <summary>
/// The saved-progress file's bytes: {"Ints":{key:whole number}, "Texts":{key:text}}. Read by hand rather
/// than by reflection so the game builds ahead of time; a value of the wrong kind is left out and named,
/// so no caller ever sees a null or a number where a text belongs.
/// </summary>
public static class StoredValuesFile
{
    /// <summary>Ours is a few hundred bytes; anything far bigger is not a save of this game.</summary>
    public const int MaxBytes = 1 << 20;

    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];
    private const string UnreadableName = "a name that is not readable text";

    private static readonly JsonWriterOptions Indented = new() { Indented = true };

    /// <summary>What one file held: the values understood, and a line for each part left out.</summary>
    public sealed record Contents(Dictionary<string, int> Ints, Dictionary<string, string> Texts, List<string> LeftOut);

    /// <summary>Reads the file's bytes; a file that is not a JSON object at all fails with <see cref="JsonException"/>.</summary>
    public static Contents Read(ReadOnlyMemory<byte> bytes)
    {
        if (bytes.Span.StartsWith(ByteOrderMark)) bytes = bytes[ByteOrderMark.Length..];
        var contents = new Contents(new(StringComparer.Ordinal), new(StringComparer.Ordinal), new());
        using var doc = JsonDocument.Parse(bytes);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the file is not a JSON object");
        foreach (var part in doc.RootElement.EnumerateObject())
        {
            switch (NameOf(part))
            {
                case "Ints": ReadValues(part.Value, "Ints", contents, (key, v) => ReadInt(v, key, contents)); break;
                case "Texts": ReadValues(part.Value, "Texts", contents, (key, v) => ReadText(v, key, contents)); break;
                case string name: contents.LeftOut.Add($"{name}: not part of saved progress"); break;
                case null: contents.LeftOut.Add(UnreadableName); break;
            }
        }
        return contents;
    }

    public static byte[] Write(IReadOnlyDictionary<string, int> ints, IReadOnlyDictionary<string, string> texts)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, Indented))
        {
            json.WriteStartObject();
            json.WriteStartObject("Ints");
            foreach (var (key, value) in ints) json.WriteNumber(key, value);
            json.WriteEndObject();
            json.WriteStartObject("Texts");
            foreach (var (key, value) in texts) json.WriteString(key, value);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private static void ReadValues(JsonElement values, string part, Contents contents, Action<string, JsonElement> read)
    {
        if (values.ValueKind != JsonValueKind.Object)
        {
            contents.LeftOut.Add($"{part}: not a set of named values");
            return;
        }
        foreach (var value in values.EnumerateObject())
        {
            if (NameOf(value) is string key) read(key, value.Value);
            else contents.LeftOut.Add($"{part}: {UnreadableName}");
        }
    }

    private static void ReadInt(JsonElement value, string key, Contents contents)
    {
        if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int n)) contents.Ints[key] = n;
        else contents.LeftOut.Add($"Ints.{key}: not a whole number");
    }

    private static void ReadText(JsonElement value, string key, Contents contents)
    {
        if (value.ValueKind == JsonValueKind.String && Decoded(value) is string text) contents.Texts[key] = text;
        else contents.LeftOut.Add($"Texts.{key}: not a text");
    }

    // A name or text holding an escaped lone surrogate ("\ud800") cannot become a string.
    private static string? NameOf(JsonProperty property)
    {
        try { return property.Name; }
        catch (InvalidOperationException) { return null; }
    }

    private static string? Decoded(JsonElement text)
    {
        try { return text.GetString(); }
        catch (InvalidOperationException) { return null; }
    }
}
