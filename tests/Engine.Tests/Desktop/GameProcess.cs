using System.Diagnostics;
using TaxiShift.Engine.Imaging;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Engine.Tests.Desktop;

/// <summary>
/// Runs the real game executable built beside the tests, in its own process, so whatever the window
/// system does cannot take the test run down with it. Its log goes to a folder of the test's own, never
/// the player's ~/.local/state.
/// </summary>
public static class GameProcess
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    public sealed record Outcome(int ExitCode, string Errors);

    public static Outcome Run(params string[] arguments) => Run(new Dictionary<string, string>(), arguments);

    /// <summary>Runs the game with these variables set on top of ours; XDG_STATE_HOME is a throwaway folder unless given.</summary>
    public static Outcome Run(IReadOnlyDictionary<string, string> environment, params string[] arguments)
    {
        var throwaway = environment.ContainsKey("XDG_STATE_HOME") ? null : Directory.CreateTempSubdirectory("taxi-shift-state-");
        try
        {
            return Start(environment, throwaway?.FullName, arguments);
        }
        finally
        {
            throwaway?.Delete(recursive: true);
        }
    }

    private static Outcome Start(IReadOnlyDictionary<string, string> environment, string? stateHome, string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (stateHome != null) start.Environment["XDG_STATE_HOME"] = stateHome;
        foreach (var (name, value) in environment) start.Environment[name] = value;
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "TaxiShift.dll"));
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        using var game = Process.Start(start)!;
        var errors = game.StandardError.ReadToEndAsync();
        _ = game.StandardOutput.ReadToEndAsync();
        if (!game.WaitForExit(Limit))
        {
            game.Kill(entireProcessTree: true);
            return new Outcome(-1, $"still running after {Limit.TotalSeconds:0} s");
        }
        return new Outcome(game.ExitCode, errors.Result);
    }

    /// <summary>A screenshot the game wrote, as pixels.</summary>
    public static Texture Picture(string path)
    {
        Assert.True(File.Exists(path), $"no screenshot at {path}");
        return ImageDecoder.Decode(File.ReadAllBytes(path), out var error) ?? throw new InvalidDataException(error);
    }
}
