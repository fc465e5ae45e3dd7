using System.Text.Json;

namespace TaxiShift.Game.Town;

/// <summary>
/// A JSON value read from a content file, remembering where it sits ("passengers[1].drop") so every
/// complaint names the field. The fail function turns "path: problem" into the file's own exception.
/// </summary>
public readonly struct CheckedJson
{
    private const string UnreadableName = "has a name that is not readable text (a broken \\u escape)";

    private readonly JsonElement value;
    private readonly Func<string, Exception> fail;

    public CheckedJson(JsonElement value, string path, Func<string, Exception> fail)
    {
        this.value = value;
        Path = path;
        this.fail = fail;
    }

    public string Path { get; }

    /// <summary>The raw value, to re-read it under another path or message.</summary>
    public JsonElement Element => value;

    public Exception Fail(string problem) => fail(Path.Length == 0 ? problem : $"{Path}: {problem}");

    public bool Has(string name) =>
        value.ValueKind == JsonValueKind.Object && Member(name) is { ValueKind: not JsonValueKind.Null };

    public CheckedJson Field(string name)
    {
        if (value.ValueKind != JsonValueKind.Object) throw Fail("must be an object");
        var path = Path.Length == 0 ? name : $"{Path}.{name}";
        if (Member(name) is not { ValueKind: not JsonValueKind.Null } v) throw fail($"{path}: missing");
        return new CheckedJson(v, path, fail);
    }

    // Looking a member up reads the names beside it, and one with an escaped lone surrogate cannot be read.
    private JsonElement? Member(string name)
    {
        try { return value.TryGetProperty(name, out var v) ? v : null; }
        catch (InvalidOperationException) { throw Fail(UnreadableName); }
    }

    public IReadOnlyList<CheckedJson> Items()
    {
        if (value.ValueKind != JsonValueKind.Array) throw Fail("must be a list");
        var items = new List<CheckedJson>();
        int i = 0;
        foreach (var v in value.EnumerateArray()) items.Add(new CheckedJson(v, $"{Path}[{i++}]", fail));
        return items;
    }

    public IReadOnlyList<(string Name, CheckedJson Value)> Properties()
    {
        if (value.ValueKind != JsonValueKind.Object) throw Fail("must be an object");
        var path = Path;
        var f = fail;
        var properties = new List<(string Name, CheckedJson Value)>();
        foreach (var p in value.EnumerateObject())
        {
            string name;
            try { name = p.Name; }
            catch (InvalidOperationException) { throw Fail(UnreadableName); }
            properties.Add((name, new CheckedJson(p.Value, path.Length == 0 ? name : $"{path}.{name}", f)));
        }
        return properties;
    }

    public float Number()
    {
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetSingle(out var n) || !float.IsFinite(n))
            throw Fail("must be a number");
        return n;
    }

    public int Integer()
    {
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out var n)) throw Fail("must be a whole number");
        return n;
    }

    public bool Flag()
    {
        if (value.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) throw Fail("must be true or false");
        return value.GetBoolean();
    }

    public string Text()
    {
        if (value.ValueKind != JsonValueKind.String) throw Fail("must be a text");
        // An escaped lone surrogate ("\ud800") is valid JSON but no text.
        try { return value.GetString()!; }
        catch (InvalidOperationException) { throw Fail("is not readable text (a broken \\u escape)"); }
    }

    public float Number(string name) => Field(name).Number();

    /// <summary>A number that must lie within min..max (inclusive).</summary>
    public float Number(string name, float min, float max)
    {
        var field = Field(name);
        float n = field.Number();
        if (n < min || n > max) throw field.Fail($"{n} is outside {min}..{max}");
        return n;
    }

    public GroundPoint Point() => new(Number("x"), Number("z"));

    public GroundPose Pose() => new(Number("x"), Number("z"), Number("yaw"));

    /// <summary>A point written as a pair [x, z].</summary>
    public GroundPoint Pair()
    {
        var items = Items();
        if (items.Count != 2) throw Fail("must be a pair [x, z]");
        return new GroundPoint(items[0].Number(), items[1].Number());
    }

    /// <summary>Reads a whole file; unreadable files and bad JSON fail with the file's exception.</summary>
    public static CheckedJson ReadFile(string path, Func<string, Exception> fail)
    {
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { throw fail($"cannot be read ({e.Message})"); }
        return Parse(text, fail);
    }

    public static CheckedJson Parse(string text, Func<string, Exception> fail)
    {
        try
        {
            using var doc = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            return new CheckedJson(doc.RootElement.Clone(), "", fail);
        }
        catch (JsonException e) { throw fail($"not valid JSON (line {e.LineNumber + 1}: {e.Message})"); }
    }
}
