namespace TaxiShift.Engine.Hosting;

/// <summary>
/// Held while a game runs on a data folder, so a second copy on the same folder cannot overwrite the
/// first one's progress. The system lets go of it when the process ends, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";

    private readonly FileStream held;

    private DataFolderLock(FileStream held) => this.held = held;

    /// <summary>Makes the folder if need be and takes its lock; a folder the game cannot use fails with the reason.</summary>
    public static DataFolderLock Take(string folder)
    {
        if (File.Exists(folder)) throw DataFolderException.Unusable(folder, "it is a file, not a folder");
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw DataFolderException.Unusable(folder, $"it cannot be made ({e.Message})");
        }
        var path = Path.Combine(folder, FileName);
        try
        {
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (HeldByAnother(path)) throw DataFolderException.InUse(folder);
            throw DataFolderException.Unusable(folder, $"the game cannot write there ({e.Message})");
        }
    }

    public void Dispose() => held.Dispose();

    // Reading needs no write access, so a shared open fails only while another copy holds the lock.
    private static bool HeldByAnother(string path)
    {
        try
        {
            using var reading = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return false;
        }
        catch (FileNotFoundException) { return false; }
        catch (UnauthorizedAccessException) { return false; }
        catch (IOException) { return true; }
    }
}
