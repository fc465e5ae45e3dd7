/*
 * Turns the argument array into a LaunchOptions and hands it to the caller's play function, whose
 * result becomes the exit status. Run declares the options, attaches their checks, and parses. Any
 * error found there, by the library or by the helpers below, is printed to the error stream and
 * ends the run with status 2 before play is called. Only a clean parse is invoked, which runs play
 * or a built-in action such as help.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using TaxiShift.Engine.Desktop.Window;
using TaxiShift.Game.Flow;
using TaxiShift.Game.Levels;

namespace TaxiShift;

/// <summary>The game's command line: its options, their checks and the help text.</summary>
public static class GameCommandLine
{
    /// <summary>Parses the arguments and runs <paramref name="play"/> with them; returns the exit status.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> play)
    {
        // The default named in the help is not set on the option: left out, the value is null and
        // play has to choose the folder. The same goes for the state folder.
        var dataDir = new Option<string>("--data-dir") { Description = "Folder for saved progress (default: $XDG_DATA_HOME/taxi-shift or ~/.local/share/taxi-shift)", HelpName = "DIR" };
        var stateDir = new Option<string>("--state-dir") { Description = "Folder for the log and crash reports (default: $XDG_STATE_HOME/taxi-shift or ~/.local/state/taxi-shift)", HelpName = "DIR" };
        // Nullable, so an option left out is null and can be told from a given number; the level
        // and window size do the same.
        var frames = new Option<int?>("--frames") { Description = "Quit after this many frames", HelpName = "N" };
        var screenshot = new Option<string>("--screenshot") { Description = "Save the last frame drawn as a PNG file before quitting", HelpName = "PATH" };
        var scene = new Option<string>("--scene") { Description = "Start in this scene instead of the splash", HelpName = "NAME" };
        var windowSize = new Option<(int Width, int Height)?>("--window-size")
        {
            // The minimum comes from the same constants that ParseSize checks, so the help and the
            // check cannot disagree.
            Description = $"Open the window at this size, for example 960x720 (at least {DesktopWindow.MinWidth}x{DesktopWindow.MinHeight})",
            HelpName = "WxH",
            CustomParser = r => ParseSize(r),
        };
        var headless = new Option<bool>("--headless") { Description = "Run without a window, one frame per 1/60 s of game time, as fast as it goes" };
        var level = new Option<int?>("--level") { Description = "Play this level (stored as the chosen level before the first scene)", HelpName = "N" };
        var autopilot = new Option<bool>("--autopilot") { Description = "Let the autopilot drive the taxi" };
        // The default factory makes a missing option read as "on", so only an explicit "off" sets
        // NoTraffic below.
        var traffic = new Option<string>("--traffic") { Description = "on (the level's own traffic) or off (empty streets)", HelpName = "on|off", DefaultValueFactory = _ => "on" };
        traffic.AcceptOnlyFromAmong("on", "off");
        var timeOfDay = new Option<string>("--time-of-day") { Description = $"Drive at this time of day instead of the level's: {SkyNames.Listed(SkyNames.Times)}", HelpName = "TIME" };
        var weather = new Option<string>("--weather") { Description = $"Drive in this weather instead of the level's: {SkyNames.Listed(SkyNames.Weathers)}", HelpName = "WEATHER" };
        var graphics = new Option<string>("--graphics") { Description = "Draw at this graphics quality for this run, over the settings' choice: low, medium or high", HelpName = "QUALITY" };
        graphics.AcceptOnlyFromAmong("low", "medium", "high");
        var promoUrl = new Option<string>("--promo-url") { Description = "Base address of the cross-promotion lists", HelpName = "BASE" };
        // Whole gives null for text that is not a number, and null matches neither this pattern
        // nor the level's. So 0 is refused here, while "abc" gets only the parser's own error.
        frames.Validators.Add(r => { if (Whole(r) is <= 0) r.AddError("--frames must be at least 1"); });
        timeOfDay.Validators.Add(r => OneOf(r, "--time-of-day", SkyNames.Times));
        weather.Validators.Add(r => OneOf(r, "--weather", SkyNames.Weathers));
        // Both ends are allowed: 1 and the level count pass, 0 and the count plus one do not.
        level.Validators.Add(r => { if (Whole(r) is < 1 or > StoredLevel.Count) r.AddError($"--level must be a level from 1 to {StoredLevel.Count}"); });

        // An option must be listed here as well as declared, or the parser rejects it as unknown.
        var root = new RootCommand("Taxi Shift: pick up passengers and drive them across town before the fuel runs out.")
        {
            dataDir, stateDir, frames, screenshot, scene, windowSize, headless, level, autopilot, timeOfDay, weather, graphics, traffic, promoUrl,
        };
        // Only stores the action; nothing runs until Invoke. Each value is read through the same
        // option object that was declared above, so a new option needs a declaration, a place in
        // the list and a line here.
        root.SetAction(result => play(new LaunchOptions
        {
            DataDir = result.GetValue(dataDir),
            StateDir = result.GetValue(stateDir),
            Frames = result.GetValue(frames),
            Screenshot = result.GetValue(screenshot),
            Scene = result.GetValue(scene),
            WindowSize = result.GetValue(windowSize),
            Headless = result.GetValue(headless),
            Level = result.GetValue(level),
            Autopilot = result.GetValue(autopilot),
            TimeOfDay = result.GetValue(timeOfDay),
            Weather = result.GetValue(weather),
            Graphics = result.GetValue(graphics),
            PromoUrl = result.GetValue(promoUrl),
            NoTraffic = result.GetValue(traffic) == "off",
        }));
        // Parse collects mistakes in its result instead of throwing, so several bad options are
        // all reported in one run.
        var parsed = root.Parse(args);
        // A command line that does not parse is a usage error, like an unknown scene: one line each, no help page.
        if (parsed.Errors.Count > 0)
        {
            foreach (var error in parsed.Errors) Console.Error.WriteLine($"taxi-shift: {error.Message} (see --help)");
            return 2;
        }
        return parsed.Invoke();
    }

    /// <summary>
    /// Checks the value against the table's keys; the values are not used, so one helper serves
    /// both times and weathers. A missing value is left to the parser, which avoids a second
    /// message for the same mistake.
    /// </summary>
    private static void OneOf<T>(OptionResult result, string option, IReadOnlyDictionary<string, T> names)
    {
        if (result.Tokens.Count == 1 && !names.ContainsKey(result.Tokens[0].Value))
            result.AddError($"{option} must be {SkyNames.Listed(names)}");
    }

    // The option's number as given; one that is not a number is reported by the parser itself, and asking
    // the option for its value then would throw.
    private static int? Whole(OptionResult result) =>
        result.Tokens.Count == 1 && int.TryParse(result.Tokens[0].Value, out int n) ? n : null;

    private static (int Width, int Height)? ParseSize(ArgumentResult result)
    {
        // An empty text stands in when there is not exactly one token; it splits into a single
        // part and so falls through to the error.
        var text = result.Tokens.Count == 1 ? result.Tokens[0].Value : "";
        var parts = text.Split('x', 'X');
        // "960x720" splits into two parts and passes if both reach their minimum, which is itself
        // allowed. "960" gives one part and "960x720x2" three, so both are refused.
        if (parts.Length == 2 && int.TryParse(parts[0], out int width) && int.TryParse(parts[1], out int height)
            && width >= DesktopWindow.MinWidth && height >= DesktopWindow.MinHeight)
            return (width, height);
        result.AddError($"--window-size takes WIDTHxHEIGHT of at least {DesktopWindow.MinWidth}x{DesktopWindow.MinHeight}, not '{text}'");
        // This null is not taken for an option left out, because the error added above stops Run
        // before play.
        return null;
    }
}
