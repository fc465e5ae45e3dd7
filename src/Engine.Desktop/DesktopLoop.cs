using System.Reflection;
using Raylib_cs;
using TaxiShift.Engine.Desktop.Audio;
using TaxiShift.Engine.Desktop.Device;
using TaxiShift.Engine.Desktop.Input;
using TaxiShift.Engine.Desktop.Rendering;
using TaxiShift.Engine.Desktop.Window;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Input;

namespace TaxiShift.Engine.Desktop;

/// <summary>
/// Runs a game in the window, one frame at a time: input in, the game's frame, sound, drawing, the end
/// of the frame while the picture is filled, then showing it (a frame that ends in a scene load draws
/// nothing). A slow frame counts as at most 0.1 s, so a stall does not throw the game forward.
/// </summary>
public sealed class DesktopLoop : IDisposable
{
    public const float MaxFrameTime = 0.1f;

    private readonly GameRuntime runtime;
    private readonly DesktopWindow window;
    private readonly DesktopInput input = new();
    private readonly DesktopAudio audio;
    private readonly FrameRenderer renderer;

    public DesktopLoop(GameRuntime runtime, DesktopWindow window)
    {
        this.runtime = runtime;
        this.window = window;
        audio = new DesktopAudio(runtime.Log);
        renderer = new FrameRenderer(runtime);
    }

    public long FramesRun { get; private set; }

    /// <summary>
    /// The game's code to compile on a worker once the first frame shows, with the drawing layer's own
    /// (see <see cref="CodeWarmup"/>); none by default.
    /// </summary>
    public IReadOnlyList<Assembly> CodeToWarm { get; init; } = [];

    /// <summary>When set, every frame counts as this long whatever the clock says (benchmarks).</summary>
    public float? FixedFrameTime { get; init; }

    /// <summary>Whether the player closed the window or the game asked to quit.</summary>
    public bool Finished => window.CloseRequested || runtime.Device.QuitRequested;

    /// <summary>Runs one frame; <paramref name="capture"/> asks for a copy of what it drew (taken before the frame's end).</summary>
    public CapturedFrame? Step(bool capture = false) => Step(capture, captureIfQuitting: false);

    /// <summary>
    /// Runs until the window closes, the game quits or the frame limit is reached. With a screenshot path,
    /// the last frame drawn is saved there as a PNG; false if it could not be written.
    /// </summary>
    public bool Run(int? maxFrames, string? screenshotPath)
    {
        CapturedFrame? last = null;
        while (!Finished && (maxFrames is not int limit || FramesRun < limit))
        {
            bool wanted = screenshotPath != null;
            var shot = Step(wanted && FramesRun + 1 == maxFrames, captureIfQuitting: wanted);
            last = shot ?? last;
        }
        if (screenshotPath == null) return true;
        // Closed from outside: the last frame was already shown, so draw the same state once more.
        if (last == null)
        {
            last = renderer.Draw(runtime, window.Fit, capture: true);
            renderer.Present();
        }
        if (last!.SavePng(screenshotPath)) return true;
        runtime.Log.Error($"could not write the screenshot to '{screenshotPath}'");
        return false;
    }

    private CapturedFrame? Step(bool capture, bool captureIfQuitting)
    {
        input.Read(runtime.Input, window.Fit);
        var wanted = runtime.Window;
        if (runtime.Input.WentDown(Key.F11)) wanted.FullScreen = !wanted.FullScreen;
        if (wanted.FullScreen != window.IsFullScreen) window.ToggleFullScreen();
        if (wanted.DefaultSizeWanted)
        {
            wanted.DefaultSizeWanted = false;
            window.RestoreDefaultSize();
        }
        float delta = FixedFrameTime ?? Math.Min(Raylib.GetFrameTime(), MaxFrameTime);
        if (runtime.Device is DesktopDevice device) device.Tick(delta);
        runtime.SetWindowFocused(window.Focused);
        runtime.Update(delta);
        audio.Update(runtime.Audio, delta);
        bool copyWanted = capture || (captureIfQuitting && runtime.Device.QuitRequested);
        // A frame that ends in a scene load is not drawn: the picture on screen (a loading panel) stays
        // up for it, and its time goes to building the next scene.
        bool drawn = copyWanted || FramesRun == 0 || !runtime.Scenes.LoadPending;
        var shot = drawn ? renderer.Draw(runtime, window.Fit, copyWanted) : null;
        // The game's end of frame (a scene load among it) runs while the GL fills the picture.
        runtime.FinishFrame();
        if (drawn) renderer.Present();
        else Raylib.PollInputEvents();
        if (FramesRun++ == 0)
        {
            FirstFrameMark.Shown();
            // After the first frame, so the start is not slowed; long before the first drive.
            if (CodeToWarm.Count > 0) CodeWarmup.Start([.. CodeToWarm, typeof(DesktopLoop).Assembly, typeof(Raylib).Assembly], DrawingRehearsal.Run);
        }
        return shot;
    }

    public void Dispose()
    {
        renderer.Dispose();
        audio.Dispose();
        input.Dispose();
    }
}
