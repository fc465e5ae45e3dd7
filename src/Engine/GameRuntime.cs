using TaxiShift.Engine.Audio;
using TaxiShift.Engine.Device;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Input;
using TaxiShift.Engine.Logging;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Scenes;
using TaxiShift.Engine.Sequences;
using TaxiShift.Engine.Storage;
using TaxiShift.Engine.Timing;
using TaxiShift.Engine.Ui;
using TaxiShift.Engine.Web;

namespace TaxiShift.Engine;

/// <summary>
/// One running game: its clocks, scenes, objects, physics, screen, sound, input and saved values.
/// A frame is <see cref="Update"/> (input in, first frames, physics steps, every-frame moments, sequences),
/// then the backend draws, then <see cref="FinishFrame"/> (end-of-frame waits, destroys, scene load, save).
/// </summary>
public sealed class GameRuntime
{
    /// <summary>Slow frames run at most this many physics steps, so a stall cannot spiral.</summary>
    public const int MaxStepsPerFrame = 5;

    private double stepAccumulator;

    public GameRuntime(RuntimeOptions options)
    {
        Options = options;
        Log = options.Log;
        Device = options.Device;
        Clock = options.Clock;
        ContentFolder = options.ContentFolder;
        DataFolder = options.DataFolder;
        Random = options.RandomSeed is int seed ? new Random(seed) : new Random();
        Time = new FrameTime();
        Store = new StoredValues(options.DataFolder, Log);
        Input = new InputState();
        Audio = new AudioMixer(Time);
        Web = new WebClient();
        Shared = new SharedInstances();
        Lifecycle = new Lifecycle(this);
        Sequences = new SequenceRunner(Time, Log);
        Scenes = new SceneDirector(this);
        Physics = new PhysicsWorld();
        Ui = new UiSystem(this);
    }

    public RuntimeOptions Options { get; }
    public GameLog Log { get; }
    public IDevice Device { get; }
    public WindowState Window { get; } = new();
    public IWallClock Clock { get; }
    public string ContentFolder { get; }
    public string? DataFolder { get; }
    public Random Random { get; }
    public FrameTime Time { get; }
    public StoredValues Store { get; }
    public InputState Input { get; }
    public AudioMixer Audio { get; }
    public WebClient Web { get; }
    public SharedInstances Shared { get; }
    public SceneDirector Scenes { get; }
    public PhysicsWorld Physics { get; }
    public UiSystem Ui { get; }
    public Lifecycle Lifecycle { get; }
    public SequenceRunner Sequences { get; }
    public List<MeshRenderer> Renderers { get; } = new();
    public List<ViewCamera> Cameras { get; } = new();
    public MeshPreload MeshPreload { get; } = new();

    /// <summary>The picture quality the player chose; the renderer reads it every frame.</summary>
    public GraphicsQuality Graphics { get; set; } = GraphicsQuality.Low;

    /// <summary>The status the program should end with, when the game sets one (an autopilot run's ending).</summary>
    public int? ExitCode { get; set; }

    /// <summary>Whether the pointer may press on-screen buttons this frame (overlays may hold it).</summary>
    public bool PointerEnabled { get; set; } = true;

    /// <summary>Whether the game's window has the player's attention (always true headless).</summary>
    public bool WindowFocused { get; private set; } = true;

    /// <summary>Raised when the window loses or regains focus, so the game can pause as a phone app does.</summary>
    public event Action<bool>? WindowFocusChanged;

    /// <summary>The backend reports the window's focus here each frame, before the frame runs.</summary>
    public void SetWindowFocused(bool focused)
    {
        if (focused == WindowFocused) return;
        WindowFocused = focused;
        WindowFocusChanged?.Invoke(focused);
    }

    /// <summary>Runs a frame up to drawing. The backend has written this frame's input already.</summary>
    public void Update(float realDelta)
    {
        Time.BeginFrame(realDelta);
        Lifecycle.RunFirstFrames();
        Ui.Layout();
        if (PointerEnabled) Ui.RoutePointer(Input);
        Ui.Scroll(Input.ScrollDelta);
        Lifecycle.RunFirstFrames();

        stepAccumulator += Time.DeltaTime;
        int steps = 0;
        while (stepAccumulator + 1e-9 >= FrameTime.FixedStep && steps < MaxStepsPerFrame)
        {
            Lifecycle.RunPhysicsStep();
            Physics.Step(FrameTime.FixedStep);
            Lifecycle.RunFirstFrames();
            stepAccumulator -= FrameTime.FixedStep;
            steps++;
        }
        if (steps == MaxStepsPerFrame && stepAccumulator > FrameTime.FixedStep) stepAccumulator = 0;

        Lifecycle.RunFrame();
        Sequences.RunFramePhase();
        Lifecycle.RunFirstFrames();
        Ui.Layout();
    }

    /// <summary>Ends the frame after drawing.</summary>
    public void FinishFrame()
    {
        Sequences.RunEndOfFramePhase();
        Lifecycle.ProcessDestroys();
        Scenes.SettlePreparations();
        Scenes.ProcessPendingLoad();
        Store.FlushWhenDue();
    }

    /// <summary>Tears the scene down and saves (normal quit).</summary>
    public void Shutdown()
    {
        foreach (var root in Scenes.Roots.ToArray()) Lifecycle.DestroyNow(root);
        Store.Flush();
    }
}
