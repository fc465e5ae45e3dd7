using System.Diagnostics;
using System.Globalization;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Flow;
using TaxiShift.Game.Scenes;

namespace TaxiShift.Bench;

/// <summary>
/// The switch from the menu to the driving scene, drawn: the player presses play and picks a level,
/// the loading panel runs its time, the driving scene starts. Every frame from the choice until the
/// driving scene has run a while is timed, paced at 60 a second as the game runs; the longest is set
/// beside a steady driving frame (timed uncapped).
/// </summary>
public static class SwitchBench
{
    public const int FramesAfterSwitch = 240, SteadyFrames = 300;
    public const double SmoothFrame = 50;
    private static readonly TimeSpan Pace = TimeSpan.FromSeconds(HeadlessHost.FrameTime);
    private const int MostFramesToSwitch = 3000;

    public static int Run(int level, BenchRun run, TextWriter output)
    {
        using var opened = BenchWindowGame.Open(new LaunchOptions { Scene = SceneNames.MainMenu, Level = level });
        if (opened == null) return 2;
        var game = opened.Game;
        int warmed = SettledWarmup.Run(opened.Step, run.Warmup);

        Press(game, "Canvas/Buttons/Play");
        opened.Step();
        var chooser = game.Scenes.FindComponent<LevelSelectionManager>() ?? throw new InvalidOperationException("the level selection did not open");
        chooser.selectLevel("Level" + level);

        var times = new List<double>();
        var clock = new Stopwatch();
        int inDriving = 0, gcBefore = GC.CollectionCount(2);
        while (inDriving < FramesAfterSwitch && times.Count < MostFramesToSwitch)
        {
            clock.Restart();
            opened.Step();
            times.Add(clock.Elapsed.TotalMilliseconds);
            if (game.Scenes.ActiveName == SceneNames.Gameplay) inDriving++;
            // Paced as the game's 60 fps cap paces it, so the loading panel's wait lasts as long as a player sees it.
            var rest = Pace - clock.Elapsed;
            if (rest > TimeSpan.Zero) Thread.Sleep(rest);
        }
        if (inDriving == 0) throw new InvalidOperationException($"the driving scene did not start (still in {game.Scenes.ActiveName})");
        int collections = GC.CollectionCount(2) - gcBefore;
        int slowest = times.IndexOf(times.Max());

        SettledWarmup.Run(opened.Step, run.Warmup);
        var steady = new List<double>();
        for (int i = 0; i < SteadyFrames; i++)
        {
            clock.Restart();
            opened.Step();
            steady.Add(clock.Elapsed.TotalMilliseconds);
        }
        double frame = DrawnBench.Median(steady);
        output.WriteLine($"menu warmed up {warmed} frames; {times.Count} frames timed from the choice, the longest the {slowest + 1}th " +
            $"({times.Count - FramesAfterSwitch} before the driving scene's first), {times.Count(t => t > SmoothFrame)} over {SmoothFrame} ms; {collections} gen-2 collections");
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"switch: longest {times.Max():0} ms, frame {frame:0.0} ms, ratio {times.Max() / frame:0.0}"));
        return 0;
    }

    private static void Press(Engine.GameRuntime game, string path)
    {
        var button = game.Scenes.FindPath(path)?.Get<UiButton>() ?? throw new InvalidOperationException($"no button '{path}'");
        button.Click();
    }
}
