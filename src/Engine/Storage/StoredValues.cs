using System.Text.Json;
using TaxiShift.Engine.Logging;

namespace TaxiShift.Engine.Storage;

/// <summary>
/// Saved progress: ints and texts under case-sensitive keys. Writes stay in memory and are flushed
/// at most once per frame and on exit, atomically (temp file, flush to disk, rename over the old one).
/// </summary>
public sealed class StoredValues
{
    public const string FileName = "storedvalues.json";

    private readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);
    private readonly string? path;
    private readonly GameLog log;

    /// <summary>A store backed by a file in the data folder, or only in memory when folder is null.</summary>
    public StoredValues(string? dataFolder, GameLog log)
    {
        this.log = log;
        if (dataFolder == null) return;
        Directory.CreateDirectory(dataFolder);
        path = System.IO.Path.Combine(dataFolder, FileName);
        Load();
    }

    public string? FilePath => path;
    public bool HasUnsavedChanges { get; private set; }

    public int GetInt(string key) => GetInt(key, 0);
    public int GetInt(string key, int fallback) => ints.TryGetValue(key, out var v) ? v : fallback;
    public string GetText(string key) => texts.TryGetValue(key, out var v) ? v : "";

    public void SetInt(string key, int value)
    {
        ints[key] = value;
        HasUnsavedChanges = true;
    }

    public void SetText(string key, string value)
    {
        texts[key] = value;
        HasUnsavedChanges = true;
    }

    /// <summary>Adds to a stored int as it reads now, so two writers never erase each other's change.</summary>
    public int AddInt(string key, int change)
    {
        int value = GetInt(key) + change;
        SetInt(key, value);
        return value;
    }

    /// <summary>Writes the values to disk when anything changed since the last flush.</summary>
    public void Flush()
    {
        if (!HasUnsavedChanges || path == null) return;
        HasUnsavedChanges = false;
        try
        {
            var tmp = path + ".tmp";
            var bytes = JsonSerializer.SerializeToUtf8Bytes(new StoreFile { Ints = ints, Texts = texts }, StoreFile.Options);
            using (var f = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                f.Write(bytes);
                f.Flush(flushToDisk: true);
            }
            File.Move(tmp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            HasUnsavedChanges = true;
            log.Error($"could not save progress to {path}: {e.Message}");
        }
    }

    private void Load()
    {
        if (path == null || !File.Exists(path)) return;
        try
        {
            var file = JsonSerializer.Deserialize<StoreFile>(File.ReadAllBytes(path), StoreFile.Options)
                       ?? throw new JsonException("empty file");
            foreach (var (k, v) in file.Ints ?? new()) ints[k] = v;
            foreach (var (k, v) in file.Texts ?? new()) texts[k] = v;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            ints.Clear();
            texts.Clear();
            var aside = AsideName(path);
            try
            {
                File.Move(path, aside, overwrite: false);
                log.Warning($"saved progress in {path} was unreadable ({e.Message}); moved it to {aside} and started fresh");
            }
            catch (Exception moveError) when (moveError is IOException or UnauthorizedAccessException)
            {
                log.Error($"saved progress unreadable and could not be moved aside: {moveError.Message}");
            }
        }
    }

    /// <summary>A name beside the file that no earlier corrupt copy holds, so no evidence is overwritten.</summary>
    private static string AsideName(string path)
    {
        var stem = $"{path}.corrupt-{DateTime.UtcNow:yyyyMMddHHmmss}";
        var name = stem;
        for (int n = 2; File.Exists(name); n++) name = $"{stem}-{n}";
        return name;
    }

    private sealed class StoreFile
    {
        public static readonly JsonSerializerOptions Options = new() { WriteIndented = true };
        public Dictionary<string, int>? Ints { get; set; }
        public Dictionary<string, string>? Texts { get; set; }
    }
}
