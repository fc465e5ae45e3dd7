using System.Text;
using System.Text.Json.Nodes;
using CsCheck;

namespace TaxiShift.Fuzzing;

/// <summary>
/// Bad inputs grown from a good one: values swapped for odd ones deep in the JSON tree (where a reader's
/// checks live), members removed, and raw byte damage (where the parser's live), a few at a time.
/// </summary>
public static class Mutations
{
    /// <summary>Values that have broken readers before: nulls, wrong kinds, extremes, a lone surrogate.</summary>
    public static readonly string[] OddValues =
    [
        "null", "true", "0", "-1", "1.5", "1e8", "-1e8", "1e38", "3e38", "2147483647", "2147483648", "-2147483649",
        "1e400", "-0", "\"\"", "\" \"", "\"\\ud800\"", "\"\\udc00x\"", "\"A1\"", "\"E5\"", "\"south\"", "\"Water\"",
        "{}", "[]", "[[0,0],[1e8,1e8]]", "{\"x\":1e8,\"z\":0,\"yaw\":0}", "[null]", "\"x\"",
    ];

    private const string Marker = "@@odd-value@@";

    private static readonly string[] Tokens = ["null", "\"\\ud800\"", "1e400", "{", "}", "[", "]", ",", ":", "\"", "\\", "\uFEFF", "\u0000"];

    /// <summary>The seed's text changed by one to four mutations; sometimes the seed itself.</summary>
    public static Gen<string> Of(string seed) =>
        Gen.Select(Gen.Int[0, 9], Gen.Int[0, int.MaxValue], Gen.Int[0, int.MaxValue], Gen.Int[0, int.MaxValue])
            .Array[0, 4]
            .Select(steps => steps.Aggregate(seed, (text, s) => Apply(text, s.Item1, s.Item2, s.Item3, s.Item4)));

    /// <summary>The same as bytes, with damage below the level of text too (broken UTF-8, a byte-order mark).</summary>
    public static Gen<byte[]> BytesOf(string seed) =>
        Gen.Select(Of(seed), Gen.Int[0, 3], Gen.Int[0, int.MaxValue], Gen.Byte)
            .Select(t => Damage(Encoding.UTF8.GetBytes(t.Item1), t.Item2, t.Item3, t.Item4));

    /// <summary>Raw bytes with one to four bytes changed, cut or repeated: for binary formats.</summary>
    public static Gen<byte[]> BinaryOf(byte[] seed) =>
        Gen.Select(Gen.Int[0, 3], Gen.Int[0, int.MaxValue], Gen.Byte).Array[1, 4]
            .Select(steps => steps.Aggregate(seed, (bytes, s) => Damage(bytes, s.Item1, s.Item2, s.Item3)));

    private static string Apply(string text, int kind, int at, int pick, int more)
    {
        try
        {
            if (kind >= 3) return Replace(text, at, OddValues[pick % OddValues.Length], kind >= 8 ? more : -1);
            if (kind == 2) return Remove(text, at);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            // Text an earlier step made that a tree cannot hold (a name with a lone surrogate, a name twice): leave it be.
            return text;
        }
        var token = Tokens[pick % Tokens.Length];
        int position = at % (text.Length + 1);
        return kind == 1 ? text.Remove(position, Math.Min(more % 8, text.Length - position)) : text.Insert(position, token);
    }

    // Replaces one value of the tree, or renames a member to a near miss when asked to.
    private static string Replace(string text, int at, string value, int rename)
    {
        if (!TryParse(text, out var root)) return text;
        var nodes = Walk(root!).ToList();
        var (parent, key, _) = nodes[at % nodes.Count];
        // The odd value goes in as written: a tree cannot hold (or write) a lone surrogate, so a marker stands in for it.
        JsonNode replacement = Marker;
        switch (parent)
        {
            case null: return value;
            case JsonObject o when rename >= 0:
                var old = o[key!];
                o.Remove(key!);
                o[key!.ToUpperInvariant() == key ? key.ToLowerInvariant() : key.ToUpperInvariant()] = old;
                break;
            case JsonObject o: o[key!] = replacement; break;
            case JsonArray a: a[int.Parse(key!)] = replacement; break;
        }
        return root!.ToJsonString().Replace($"\"{Marker}\"", value);
    }

    private static string Remove(string text, int at)
    {
        if (!TryParse(text, out var root)) return text;
        var nodes = Walk(root!).Where(n => n.Parent != null).ToList();
        if (nodes.Count == 0) return text;
        var (parent, key, _) = nodes[at % nodes.Count];
        if (parent is JsonObject o) o.Remove(key!);
        else if (parent is JsonArray a) a.RemoveAt(int.Parse(key!));
        return root!.ToJsonString();
    }

    private static byte[] Damage(byte[] bytes, int kind, int at, byte value)
    {
        var list = bytes.ToList();
        int position = list.Count == 0 ? 0 : at % list.Count;
        switch (kind)
        {
            case 0: return bytes;
            case 1 when list.Count > 0: list[position] = value; break;
            case 2: list.InsertRange(0, [0xEF, 0xBB, 0xBF]); break;
            default: list.RemoveRange(position, list.Count - position); break;
        }
        return list.ToArray();
    }

    private static bool TryParse(string text, out JsonNode? root)
    {
        try
        {
            root = JsonNode.Parse(text, documentOptions: new() { CommentHandling = System.Text.Json.JsonCommentHandling.Skip, AllowTrailingCommas = true });
            return root != null;
        }
        catch (System.Text.Json.JsonException)
        {
            root = null;
            return false;
        }
    }

    private static IEnumerable<(JsonNode? Parent, string? Key, JsonNode? Node)> Walk(JsonNode root)
    {
        var stack = new Stack<(JsonNode? Parent, string? Key, JsonNode? Node)>();
        stack.Push((null, null, root));
        while (stack.Count > 0)
        {
            var item = stack.Pop();
            yield return item;
            if (item.Node is JsonObject o)
                foreach (var (k, v) in o.ToList()) stack.Push((o, k, v));
            else if (item.Node is JsonArray a)
                for (int i = 0; i < a.Count; i++) stack.Push((a, i.ToString(System.Globalization.CultureInfo.InvariantCulture), a[i]));
        }
    }
}
