using TaxiShift.Engine.Web;

namespace TaxiShift.Engine.Sequences;

public enum WaitKind { NextFrame, GameSeconds, RealSeconds, EndOfFrame, Sequence, Until, Request }

/// <summary>What a timed sequence waits for before its next step. A small value: yielding one allocates nothing.</summary>
public readonly struct Wait
{
    public WaitKind Kind { get; }
    public double Duration { get; }
    internal Sequence? Other { get; }
    internal Func<bool>? Predicate { get; }
    internal WebRequest? Request { get; }

    private Wait(WaitKind kind, double seconds = 0, Sequence? other = null, Func<bool>? predicate = null, WebRequest? request = null)
    {
        Kind = kind;
        Duration = seconds;
        Other = other;
        Predicate = predicate;
        Request = request;
    }

    /// <summary>Seconds of game time (scaled by the time scale; stands still at time scale 0).</summary>
    public static Wait Seconds(double seconds) => new(WaitKind.GameSeconds, seconds);

    /// <summary>Seconds of real time (goes on at time scale 0).</summary>
    public static Wait RealSeconds(double seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait NextFrame => new(WaitKind.NextFrame);

    /// <summary>After this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>Until another sequence has ended (a sequence that never started counts as ended).</summary>
    public static Wait For(Sequence? other) => new(WaitKind.Sequence, other: other);

    public static Wait Until(Func<bool> predicate) => new(WaitKind.Until, predicate: predicate);

    /// <summary>Until a web request has finished, with or without an error.</summary>
    public static Wait For(WebRequest request) => new(WaitKind.Request, request: request);
}
