using System.Text.Json;
using TaxiShift.Engine.Logging;

namespace TaxiShift.Engine.Storage;

/// <summary>
/// Saved progress: ints and texts under case-sensitive keys. Writes stay in memory and are flushed
/// at most once per frame and on exit, atomically (temp file, flush to disk, rename over the old one).
/// A save that fails is tried again later and later, reported once, and again once it works.
/// </summary>
public sealed class StoredValues
{
    public const string FileName = "storedvalues.json";

    /// <summary>The longest wait, in frames, between two tries at a save that keeps failing.</summary>
    public const int LongestRetryGap = 512;

    private readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);
    private readonly string? path;
    private readonly GameLog log;
    private int retryGap;
    private int framesToRetry;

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

    /// <summary>True while the last try at saving failed: the player's progress is not on disk.</summary>
    public bool SavingFails { get; private set; }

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

    /// <summary>
    /// Adds to a stored int as it reads now, so two writers never erase each other's change. The sum stops
    /// at the ends of the int range: money earned near the top never wraps round into a debt.
    /// </summary>
    public int AddInt(string key, int change)
    {
        int value = (int)Math.Clamp((long)GetInt(key) + change, int.MinValue, int.MaxValue);
        SetInt(key, value);
        return value;
    }

    /// <summary>The end-of-frame save: writes when anything changed, unless a failed save is still waiting its turn.</summary>
    public void FlushWhenDue()
    {
        if (framesToRetry > 0)
        {
            framesToRetry--;
            return;
        }
        Flush();
    }

    /// <summary>Writes the values to disk now when anything changed since the last flush.</summary>
    public void Flush()
    {
        if (!HasUnsavedChanges || path == null) return;
        try
        {
            var tmp = path + ".tmp";
            var bytes = StoredValuesFile.Write(ints, texts);
            using (var f = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                f.Write(bytes);
                f.Flush(flushToDisk: true);
            }
            File.Move(tmp, path, overwrite: true);
            HasUnsavedChanges = false;
            if (SavingFails) log.Info($"progress saved again to {path}");
            SavingFails = false;
            retryGap = 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!SavingFails) log.Error($"could not save progress to {path} ({e.Message}); trying again, less and less often");
            SavingFails = true;
            retryGap = Math.Clamp(retryGap * 2, 1, LongestRetryGap);
            framesToRetry = retryGap;
        }
    }

    private void Load()
    {
        if (path == null || !(File.Exists(path) || Directory.Exists(path))) return;
        StoredValuesFile.Contents contents;
        try
        {
            contents = StoredValuesFile.Read(SmallFile.Read(path, StoredValuesFile.MaxBytes));
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            var aside = AsideName(path);
            try
            {
                if (Directory.Exists(path)) Directory.Move(path, aside);
                else File.Move(path, aside, overwrite: false);
                log.Warning($"saved progress in {path} was unreadable ({e.Message}); moved it to {aside} and started fresh");
            }
            catch (Exception moveError) when (moveError is IOException or UnauthorizedAccessException)
            {
                log.Error($"saved progress unreadable and could not be moved aside: {moveError.Message}");
            }
            return;
        }
        foreach (var (k, v) in contents.Ints) ints[k] = v;
        foreach (var (k, v) in contents.Texts) texts[k] = v;
        if (contents.LeftOut.Count > 0) KeepCopyOfWhatWasLeftOut(path, contents.LeftOut);
    }

    /// <summary>Values of the wrong kind or parts the game does not know are read as absent; the file as it was is kept.</summary>
    private void KeepCopyOfWhatWasLeftOut(string path, List<string> leftOut)
    {
        var aside = AsideName(path);
        var what = string.Join("; ", leftOut.Take(5)) + (leftOut.Count > 5 ? $"; and {leftOut.Count - 5} more" : "");
        try
        {
            File.Copy(path, aside, overwrite: false);
            log.Warning($"saved progress in {path}: left out what the game does not understand ({what}); the file as it was is kept as {aside}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"saved progress in {path}: left out what the game does not understand ({what}); no copy could be kept ({e.Message})");
        }
        // The values read are written back at once, so the file the game keeps is one it understands.
        HasUnsavedChanges = true;
    }

    /// <summary>A name beside the file that no earlier corrupt copy holds, so no evidence is overwritten.</summary>
    private static string AsideName(string path)
    {
        var stem = $"{path}.corrupt-{DateTime.UtcNow:yyyyMMddHHmmss}";
        var name = stem;
        for (int n = 2; File.Exists(name) || Directory.Exists(name); n++) name = $"{stem}-{n}";
        return name;
    }
}
