namespace TaxiShift.Engine.Web;

/// <summary>An asynchronous GET. Poll <see cref="IsDone"/> (or wait on it in a sequence); it never throws into game code.</summary>
public sealed class WebRequest
{
    private volatile bool done;

    internal WebRequest(string url) => Url = url;

    public string Url { get; }
    public bool IsDone => done;

    /// <summary>Null on success, else a short description of what went wrong.</summary>
    public string? Error { get; private set; }
    public byte[] Bytes { get; private set; } = Array.Empty<byte>();
    public string Text => System.Text.Encoding.UTF8.GetString(Bytes);

    internal void Succeed(byte[] bytes)
    {
        Bytes = bytes;
        done = true;
    }

    internal void Fail(string error)
    {
        Error = error;
        done = true;
    }
}
