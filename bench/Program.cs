/*
 * Turns the benchmark's command line into one run of one bench. SCENE is compared, ignoring case,
 * with a few reserved words, and a match returns from its own branch; other text is taken as a
 * scene name and falls through to SceneBench. Level and warm-up stay null when not given, so each
 * branch can put in its own default. The number the action returns becomes the process's exit
 * code.
 */
using System.CommandLine;
using TaxiShift;
using TaxiShift.Bench;

var scene = new Argument<string>("SCENE") { Description = "The scene to run (as --scene takes it), 'cars' for the taxis' driving figures, 'blink' for the driving scene during a fatigue blink, or 'driving' for the driving scene beside its physics, 'drawn' for the drawn driving frame beside a bare drawing loop, 'switch' for the frames around the switch from the menu to the driving scene, 'traffic' for the driving scene with and without its traffic" };
var frames = new Option<int>("--frames") { Description = "Frames timed after the warm-up", DefaultValueFactory = _ => 1200, HelpName = "N" };
// Headless frames are cheap, and the tiered compiler goes on improving hot code for thousands of them.
const int HeadlessWarmup = 3000, DrawnWarmup = 300;
var warmup = new Option<int?>("--warmup") { Description = $"Frames run before timing starts ({HeadlessWarmup} headless, {DrawnWarmup} drawn)", HelpName = "N" };
var level = new Option<int?>("--level") { Description = "Play this level, as the game's --level does", HelpName = "N" };
var autopilot = new Option<bool>("--autopilot") { Description = "Let the autopilot drive the taxi" };
var graphics = new Option<string>("--graphics") { Description = "Draw at this graphics quality (low, medium, high), as the game's --graphics does", HelpName = "QUALITY" };
var window = new Option<bool>("--window") { Description = "Draw every frame in the game window (needs a display) instead of running headless" };
frames.Validators.Add(r => { if (r.GetValueOrDefault<int>() <= 0) r.AddError("--frames must be at least 1"); });
// Zero is allowed and means timing without a set warm-up. An option left out is null, which fails
// the pattern and so passes.
warmup.Validators.Add(r => { if (r.GetValueOrDefault<int?>() is < 0) r.AddError("--warmup cannot be negative"); });
level.Validators.Add(r => { if (r.GetValueOrDefault<int?>() is <= 0) r.AddError("--level must be at least 1"); });

var root = new RootCommand("Taxi Shift scene benchmark: frames per second and bytes allocated per frame, headless, beside an empty scene.")
{
    scene, frames, warmup, level, autopilot, window, graphics,
};
root.SetAction(result =>
{
    string name = result.GetValue(scene)!;
    if (name.Equals("cars", StringComparison.OrdinalIgnoreCase))
    {
        CarFigures.Run(Console.Out);
        return 0;
    }
    if (name.Equals("driving", StringComparison.OrdinalIgnoreCase))
    {
        DrivingFigures.Run(Console.Out);
        return 0;
    }
    // Both warm-ups are handed over because this bench runs headless first and then, with
    // --window, drawn as well. An explicit --warmup replaces the two of them: --warmup 500 gives
    // 500 and 500 instead of 3000 and 300.
    if (name.Equals("traffic", StringComparison.OrdinalIgnoreCase))
        return TrafficBench.Run(result.GetValue(level) ?? 20, result.GetValue(warmup) ?? HeadlessWarmup, result.GetValue(warmup) ?? DrawnWarmup,
            result.GetValue(frames), result.GetValue(window), Console.Out);
    if (name.Equals("blink", StringComparison.OrdinalIgnoreCase))
        return BlinkBench.Run(result.GetValue(level) ?? 2, new BenchRun(result.GetValue(warmup) ?? HeadlessWarmup, result.GetValue(frames), false), Console.Out);
    // The benches below draw whether or not --window is given, hence the drawn warm-up as default.
    var run = new BenchRun(result.GetValue(warmup) ?? DrawnWarmup, result.GetValue(frames), true);
    if (name.Equals("drawn", StringComparison.OrdinalIgnoreCase))
        return DrawnBench.Run(new LaunchOptions { Scene = "Gameplay", Level = result.GetValue(level) ?? 1, Autopilot = result.GetValue(autopilot) }, run, Console.Out);
    if (name.Equals("switch", StringComparison.OrdinalIgnoreCase))
        return SwitchBench.Run(result.GetValue(level) ?? 20, run, Console.Out);
    bool drawn = result.GetValue(window);
    // Headless must stay the opposite of the drawn flag passed in BenchRun: SceneBench picks the
    // device by the first and the window loop by the second. A level left out stays null here,
    // with no default put in.
    var options = new LaunchOptions { Scene = name, Headless = !drawn, Level = result.GetValue(level), Autopilot = result.GetValue(autopilot), Graphics = result.GetValue(graphics) };
    return SceneBench.Run(options, new BenchRun(result.GetValue(warmup) ?? (drawn ? DrawnWarmup : HeadlessWarmup), result.GetValue(frames), drawn), Console.Out);
});
return root.Parse(args).Invoke();
