using System.Numerics;
using TaxiShift.Engine.Input;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Engine.Hosting;

/// <summary>
/// Runs a game without a window at a fixed 1/60 s per frame: for tests, servers and benchmarks.
/// Offers the test moves: step, advance seconds, press keys, click a button by its path, read labels.
/// </summary>
public sealed class HeadlessHost
{
    public const float FrameTime = 1f / 60f;

    private readonly List<Key> releaseNextFrame = new();
    private Vector2 pointer = new(640, 360);
    private bool pointerHeld;

    public HeadlessHost(GameRuntime runtime) => Runtime = runtime;

    public GameRuntime Runtime { get; }

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        var input = Runtime.Input;
        input.BeginFrame();
        foreach (var k in releaseNextFrame) input.SetKey(k, false);
        releaseNextFrame.Clear();
        foreach (var k in pendingPress) { input.SetKey(k, true); releaseNextFrame.Add(k); }
        pendingPress.Clear();
        foreach (var b in padReleaseNextFrame) input.SetPadButton(b, false);
        padReleaseNextFrame.Clear();
        foreach (var b in pendingPadPress) { input.SetPadButton(b, true); padReleaseNextFrame.Add(b); }
        pendingPadPress.Clear();
        if (pendingPointerUp) { pointerHeld = false; pendingPointerUp = false; }
        input.SetPointer(pointer, pointerHeld);
        Runtime.Update(FrameTime);
        Runtime.FinishFrame();
    }

    private readonly List<Key> pendingPress = new();
    private readonly List<PadButton> pendingPadPress = new(), padReleaseNextFrame = new();
    private bool pendingPointerUp;

    public void RunFrames(int frames)
    {
        for (int i = 0; i < frames; i++) Step();
    }

    /// <summary>Runs as many frames as make up the given seconds of real time.</summary>
    public void RunSeconds(double seconds) => RunFrames((int)Math.Round(seconds / FrameTime));

    /// <summary>Runs frames until the condition holds; false if it did not within the limit.</summary>
    public bool RunUntil(Func<bool> condition, double maxSeconds)
    {
        int frames = (int)Math.Ceiling(maxSeconds / FrameTime);
        for (int i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>Loads a scene now (as at start-up).</summary>
    public void Load(string scene) => Runtime.Scenes.LoadNow(scene);

    /// <summary>Presses a key for one frame (it goes down in the next frame and up in the one after).</summary>
    public void PressKey(Key key) => pendingPress.Add(key);

    /// <summary>Presses a pad button for one frame, as <see cref="PressKey"/> does a key.</summary>
    public void PressPadButton(PadButton button) => pendingPadPress.Add(button);

    public void HoldKey(Key key, bool held)
    {
        Runtime.Input.SetKey(key, held);
    }

    public SceneObject Find(string path) =>
        Runtime.Scenes.FindPath(path) ?? throw new InvalidOperationException($"no object at '{path}'");

    public bool IsActive(string path) => Find(path).ActiveInHierarchy;

    public string Label(string path) =>
        (Find(path).Get<UiLabel>() ?? throw new InvalidOperationException($"'{path}' has no label")).Text;

    /// <summary>Clicks a button by pressing and releasing the pointer on its centre, through the real routing.</summary>
    public void Click(string path)
    {
        var obj = Find(path);
        if (!obj.ActiveInHierarchy) throw new InvalidOperationException($"'{path}' is not shown");
        var rect = Runtime.Ui.RectOf(obj) ?? throw new InvalidOperationException($"'{path}' is not laid out on screen");
        ClickAt(rect.Centre);
    }

    /// <summary>Presses and releases the pointer at a point (two frames).</summary>
    public void ClickAt(Vector2 point)
    {
        pointer = point;
        pointerHeld = true;
        Step();
        pendingPointerUp = true;
        Step();
    }

    /// <summary>
    /// The controls a click can reach now (interactable buttons and drop-downs), in drawing order, each with
    /// a point on it where a click gets through to it: its centre unless something lies over that. While a
    /// drop-down's list is open a click only chooses in it, so nothing else is listed.
    /// </summary>
    public List<(SceneObject Control, Vector2 Point)> ReachableControls()
    {
        var found = new List<(SceneObject, Vector2)>();
        if (Runtime.Ui.OpenDropDown != null) return found;
        foreach (var e in Runtime.Ui.Elements)
            if (IsControl(e.Object) && PointReaching(e.Object, e.Rect) is { } p) found.Add((e.Object, p));
        return found;
    }

    /// <summary>Whether a click somewhere on the control gets through to it (nothing drawn over all of it).</summary>
    public bool CanReach(SceneObject control) =>
        Runtime.Ui.OpenDropDown == null && Runtime.Ui.RectOf(control) is { } rect && PointReaching(control, rect) != null;

    private static bool IsControl(SceneObject o) =>
        o.Get<UiButton>() is { Interactable: true, IsActiveAndEnabled: true } || o.Get<UiDropDown>() is { IsActiveAndEnabled: true };

    private static readonly (float X, float Y)[] TrySpots = { (0.5f, 0.5f), (0.25f, 0.25f), (0.75f, 0.25f), (0.25f, 0.75f), (0.75f, 0.75f) };

    private Vector2? PointReaching(SceneObject control, RectF rect)
    {
        foreach (var (fx, fy) in TrySpots)
        {
            var p = new Vector2(rect.X + rect.Width * fx, rect.Y + rect.Height * fy);
            if (!UiRect.Screen.Contains(p)) continue;
            var button = Runtime.Ui.ButtonAt(p, out var taker);
            if (button?.Object == control || (button == null && taker == control)) return p;
        }
        return null;
    }

    public void MovePointer(Vector2 point, bool held)
    {
        pointer = point;
        pointerHeld = held;
    }
}
