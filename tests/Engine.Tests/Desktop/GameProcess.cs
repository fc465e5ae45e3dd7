using System.Diagnostics;
using TaxiShift.Engine.Imaging;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Engine.Tests.Desktop;

/// <summary>
/// Runs the real game executable built beside the tests, in its own process, so whatever the window
/// system does cannot take the test run down with it.
/// </summary>
public static class GameProcess
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    public sealed record Outcome(int ExitCode, string Errors);

    public static Outcome Run(params string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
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
