namespace TaxiShift.Engine.Storage;

/// <summary>
/// Reads a small file the game keeps or ships, refusing what is not a plain file (a pipe would wait for a
/// writer forever) and what is larger than the caller allows; both fail as an <see cref="IOException"/>.
/// </summary>
public static class SmallFile
{
    public static byte[] Read(string path, int maxBytes)
    {
        if (Directory.Exists(path)) throw new IOException("it is a folder, not a file");
        using var file = OpenWithoutWaiting(path);
        if (!file.CanSeek) throw new IOException("it is not a regular file");
        var bytes = new byte[maxBytes + 1];
        int length = 0, read;
        while (length < bytes.Length && (read = file.Read(bytes, length, bytes.Length - length)) > 0) length += read;
        if (length > maxBytes) throw new IOException($"it is larger than {maxBytes} bytes");
        return bytes[..length];
    }

    // Opened for reading and writing first: on a pipe that does not wait for a writer.
    private static FileStream OpenWithoutWaiting(string path)
    {
        try { return new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite, 1); }
        catch (Exception e) when (e is UnauthorizedAccessException or IOException and not FileNotFoundException)
        {
            // A read-only file, or a read-only disk: still readable.
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1);
        }
    }
}
