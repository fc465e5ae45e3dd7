using System.Text;
using TaxiShift.Engine.Logging;

namespace TaxiShift;

/// <summary>
/// Standard error as the game writes it, with each "taxi-shift: ..." line (a bad option, a broken
/// content file, a folder that cannot be used) also put in the run's log as an error, so the log
/// holds what the player was told. The log's own "[warning] ..." lines are in the file already.
/// </summary>
public sealed class TerminalEcho : TextWriter
{
    private const string Prefix = "taxi-shift: ";

    private readonly TextWriter terminal;
    private readonly Action<string> toLog;
    private readonly StringBuilder line = new();

    public TerminalEcho(TextWriter terminal, Action<string> toLog)
    {
        this.terminal = terminal;
        this.toLog = toLog;
    }

    public override Encoding Encoding => terminal.Encoding;

    public override void Write(char value)
    {
        terminal.Write(value);
        Track(value);
    }

    public override void Write(string? value)
    {
        terminal.Write(value);
        foreach (char c in value ?? "") Track(c);
    }

    private void Track(char c)
    {
        if (c != '\n')
        {
            line.Append(c);
            return;
        }
        var text = line.ToString().TrimEnd('\r');
        line.Clear();
        if (text.StartsWith(Prefix, StringComparison.Ordinal)) toLog(text[Prefix.Length..]);
    }

    public override void Flush() => terminal.Flush();

    /// <summary>Puts the echo in front of standard error for this run.</summary>
    public static void Install(RunLog run) =>
        Console.SetError(TextWriter.Synchronized(new TerminalEcho(Console.Error, text => run.ToFileOnly(LogLevel.Error, text))));
}
