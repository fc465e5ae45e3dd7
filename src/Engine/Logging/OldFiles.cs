namespace TaxiShift.Engine.Logging;

/// <summary>Keeps a folder's time-stamped files (log runs, crash reports) to the newest few.</summary>
public static class OldFiles
{
    /// <summary>Removes all but the newest <paramref name="kept"/> files matching the pattern; the stamp in their names sorts as time does.</summary>
    public static void Prune(string folder, string pattern, int kept)
    {
        var files = Directory.GetFiles(folder, pattern);
        Array.Sort(files, StringComparer.Ordinal);
        for (int i = 0; i < files.Length - kept; i++)
        {
            try { File.Delete(files[i]); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
    }
}
