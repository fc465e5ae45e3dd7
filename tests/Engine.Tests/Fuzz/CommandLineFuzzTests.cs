/*
 * Feeds GameCommandLine.Run random sequences of option names, values and odd strings, and checks
 * that it either calls the start delegate with options in range or returns status 2 with prefixed
 * error lines. The delegate passed in only records the options, so no game is started. Both tests
 * swap the process-wide console writers and must put them back in a finally block, or later tests
 * would write into a discarded buffer.
 */
using CsCheck;
using TaxiShift.Engine.Desktop.Window;
using TaxiShift.Fuzzing;

namespace TaxiShift.Engine.Tests.Fuzz;

public sealed class CommandLineFuzzTests
{
    /// <summary>
    /// Values sit on both sides of the limits: 20 and 21 around the highest level, and 2147483648
    /// is one more than an int can hold. The last entries add a null character, a lone surrogate
    /// and the name=value form.
    /// </summary>
    private static readonly string[] Words =
    [
        "--data-dir", "--frames", "--screenshot", "--scene", "--window-size", "--headless", "--level", "--autopilot",
        "--promo-url", "--help", "--bogus", "-", "--", "", " ", "0", "1", "20", "21", "-1", "2147483648", "1e3", "x",
        "960x720", "10x10", "0x0", "99999x99999", "Gameplay", "/tmp", "\0", "\ud800", "--level=5", "--frames=-3",
    ];

    // Cases the fuzzing found, kept once fixed.
    [Theory]
    [InlineData("--frames --data-dir")] // a number option followed by another option threw from its check
    [InlineData("--level --headless")]
    public void Command_lines_the_fuzzing_found_are_usage_errors(string line)
    {
        var errors = Console.Error;
        var said = new StringWriter();
        Console.SetError(said);
        try
        {
            // The delegate would return 0, so status 2 has to come from the parser's own refusal.
            Assert.Equal(2, GameCommandLine.Run(line.Split(' '), _ => 0));
        }
        finally
        {
            Console.SetError(errors);
        }
        Assert.StartsWith("taxi-shift: ", said.ToString());
    }

    // Any command line either starts the game with options that make sense or is refused in lines of its own.
    [Fact]
    public void Any_command_line_gives_sound_options_or_a_usage_error_in_one_line_each()
    {
        var (output, errors) = (Console.Out, Console.Error);
        try
        {
            FuzzRun.Check(Gen.OneOf(Words.Select(Gen.Const).ToArray()).Array[0, 6], args =>
            {
                var said = new StringWriter();
                Console.SetOut(TextWriter.Null);
                Console.SetError(said);
                // Stays null unless the delegate is called, which tells a start from a refusal;
                // status 0 with nothing started is accepted without further checks.
                LaunchOptions? started = null;
                int status = GameCommandLine.Run(args, options => { started = options; return 0; });

                if (started is { } o)
                {
                    Assert.Equal(0, status);
                    Assert.True(o.Level is null or >= 1 and <= 20, $"level {o.Level}");
                    Assert.True(o.Frames is null or >= 1, $"frames {o.Frames}");
                    Assert.True(o.WindowSize is null || (o.WindowSize.Value.Width >= DesktopWindow.MinWidth && o.WindowSize.Value.Height >= DesktopWindow.MinHeight));
                }
                else if (status != 0)
                {
                    Assert.Equal(2, status);
                    var lines = said.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
                    Assert.NotEmpty(lines);
                    // One thread only, since Console.Out and Console.Error are shared by the whole
                    // process and parallel cases would mix their messages.
                    Assert.All(lines, l => Assert.StartsWith("taxi-shift: ", l));
                }
            }, iterations: 2000, threads: 1, print: a => string.Join(" ", a.Select(w => $"[{w}]")));
        }
        finally
        {
            Console.SetOut(output);
            Console.SetError(errors);
        }
    }
}
