namespace TaxiShift.Engine.Hosting;

/// <summary>Where the log and crash reports go: $XDG_STATE_HOME/taxi-shift, else ~/.local/state/taxi-shift.</summary>
public static class StateFolder
{
    public static string Default() => XdgFolder.Of("XDG_STATE_HOME", Path.Combine(".local", "state"));
}
