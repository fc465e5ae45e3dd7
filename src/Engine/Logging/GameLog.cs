namespace TaxiShift.Engine.Logging;

public enum LogLevel { Debug, Info, Warning, Error }

/// <summary>The engine's log. Lines go to the sink (stderr in the game) and the last few are kept for tests.</summary>
public sealed class GameLog
{
    private readonly Queue<(LogLevel Level, string Text)> recent = new();
    private readonly Action<LogLevel, string>? sink;

    public GameLog(Action<LogLevel, string>? sink = null, LogLevel minimum = LogLevel.Info)
    {
        this.sink = sink;
        Minimum = minimum;
    }

    public LogLevel Minimum { get; set; }
    public int Keep { get; set; } = 500;

    public IEnumerable<(LogLevel Level, string Text)> Recent => recent;

    public void Debug(string text) => Write(LogLevel.Debug, text);
    public void Info(string text) => Write(LogLevel.Info, text);
    public void Warning(string text) => Write(LogLevel.Warning, text);
    public void Error(string text) => Write(LogLevel.Error, text);

    public bool Contains(string fragment) => recent.Any(r => r.Text.Contains(fragment, StringComparison.Ordinal));

    public void Write(LogLevel level, string text)
    {
        recent.Enqueue((level, text));
        while (recent.Count > Keep) recent.Dequeue();
        if (level >= Minimum) sink?.Invoke(level, text);
    }

    /// <summary>A sink that writes "[level] text" lines to standard error.</summary>
    public static void ToStandardError(LogLevel level, string text) =>
        Console.Error.WriteLine($"[{level.ToString().ToLowerInvariant()}] {text}");
}
