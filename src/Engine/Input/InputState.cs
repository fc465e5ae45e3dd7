using System.Numerics;

namespace TaxiShift.Engine.Input;

/// <summary>
/// This frame's input: keys, the pointer (in 1280×720 reference pixels), a gamepad and tilt.
/// The backend (or a test) writes the raw state; components only read it.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> held = new(), down = new(), up = new();
    private readonly HashSet<PadButton> padHeld = new(), padDown = new();
    private Vector2 lastPointer;
    private bool havePointer;

    /// <summary>Horizontal pointer movement is reported as "Mouse X" in units of this many reference pixels.</summary>
    public const float PixelsPerMouseUnit = 10f;

    /// <summary>The keys the player chose for actions (the game's key table reads through it).</summary>
    public KeyChoices Choices { get; } = new();

    /// <summary>
    /// While true, keys and pad buttons that go down reach no one but <see cref="TakenKey"/>: the key
    /// settings wait for the key to give an action, and that key must not also move the focus or close a panel.
    /// </summary>
    public bool TakesNextKey { get; set; }

    /// <summary>The key taken this frame while <see cref="TakesNextKey"/>: Escape also for the pad's back button.</summary>
    public Key TakenKey { get; private set; }

    public bool IsHeld(Key key) => held.Contains(key);
    public bool WentDown(Key key) => down.Contains(key);
    public bool WentUp(Key key) => up.Contains(key);

    /// <summary>The device's back key (Escape on the desktop, or the pad's East button).</summary>
    public bool BackWentDown => WentDown(Key.Escape) || padDown.Contains(PadButton.East);

    public Vector2 PointerPosition { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerWentDown { get; private set; }
    public bool PointerWentUp { get; private set; }
    public float ScrollDelta { get; private set; }

    /// <summary>The mouse's other buttons, held: a desktop player's second hand for the pedals while the pointer steers.</summary>
    public bool RightButtonHeld { get; private set; }
    public bool MiddleButtonHeld { get; private set; }

    public Vector2 PadLeftStick { get; private set; }
    public float PadRightTrigger { get; private set; }
    public float PadLeftTrigger { get; private set; }
    public bool PadConnected { get; private set; }

    /// <summary>The name the pad in use gives itself, or "" with no pad.</summary>
    public string PadName { get; private set; } = "";
    public bool IsHeld(PadButton b) => padHeld.Contains(b);
    public bool WentDown(PadButton b) => padDown.Contains(b);

    /// <summary>Sideways tilt, −1 (left) to 1 (right): the pad's left stick, else the pointer's x across the window.</summary>
    public float Tilt => PadConnected && MathF.Abs(PadLeftStick.X) > 0.05f
        ? PadLeftStick.X
        : Math.Clamp((PointerPosition.X - 640f) / 640f, -1f, 1f);

    /// <summary>Named axes: "Mouse X" is the horizontal pointer movement this frame.</summary>
    public float Axis(string name) => name switch
    {
        "Mouse X" => PointerDelta.X / PixelsPerMouseUnit,
        "Mouse Y" => -PointerDelta.Y / PixelsPerMouseUnit,
        "Horizontal" => Math.Clamp((IsHeld(Key.Right) || IsHeld(Key.D) ? 1 : 0) - (IsHeld(Key.Left) || IsHeld(Key.A) ? 1 : 0) + PadLeftStick.X, -1, 1),
        "Vertical" => Math.Clamp((IsHeld(Key.Up) || IsHeld(Key.W) ? 1 : 0) - (IsHeld(Key.Down) || IsHeld(Key.S) ? 1 : 0) - PadLeftStick.Y, -1, 1),
        _ => 0f,
    };

    // ---- written by the backend or a test, once per frame before the game runs ----

    /// <summary>Starts a new frame: edges of the last frame are forgotten.</summary>
    public void BeginFrame()
    {
        down.Clear();
        up.Clear();
        padDown.Clear();
        TakenKey = Key.None;
        PointerWentDown = PointerWentUp = false;
        PointerDelta = Vector2.Zero;
        ScrollDelta = 0;
    }

    public void SetKey(Key key, bool isHeld)
    {
        if (isHeld && held.Add(key)) Press(key);
        else if (!isHeld && held.Remove(key)) up.Add(key);
    }

    private void Press(Key key)
    {
        if (!TakesNextKey) down.Add(key);
        else if (TakenKey == Key.None) TakenKey = key;
    }

    /// <summary>A key pressed and let go again between two frames: it went down and up this frame, never held.</summary>
    public void TapKey(Key key)
    {
        if (held.Contains(key)) return;
        Press(key);
        up.Add(key);
    }

    public void SetPointer(Vector2 position, bool isHeld)
    {
        PointerDelta = havePointer ? position - lastPointer : Vector2.Zero;
        lastPointer = position;
        havePointer = true;
        PointerPosition = position;
        if (isHeld && !PointerHeld) PointerWentDown = true;
        if (!isHeld && PointerHeld) PointerWentUp = true;
        PointerHeld = isHeld;
    }

    /// <summary>A press of the pointer let go again between two frames: it went down and up this frame.</summary>
    public void TapPointer()
    {
        if (PointerHeld) return;
        PointerWentDown = true;
        PointerWentUp = true;
    }

    public void SetScroll(float delta) => ScrollDelta = delta;

    public void SetOtherButtons(bool right, bool middle)
    {
        RightButtonHeld = right;
        MiddleButtonHeld = middle;
    }

    public void SetPad(bool connected, Vector2 leftStick, float leftTrigger, float rightTrigger)
    {
        PadConnected = connected;
        PadLeftStick = leftStick;
        PadLeftTrigger = leftTrigger;
        PadRightTrigger = rightTrigger;
        if (!connected) PadName = "";
    }

    public void SetPadName(string name) => PadName = name;

    public void SetPadButton(PadButton b, bool isHeld)
    {
        if (isHeld && padHeld.Add(b))
        {
            if (!TakesNextKey) padDown.Add(b);
            else if (b == PadButton.East && TakenKey == Key.None) TakenKey = Key.Escape;
        }
        else if (!isHeld) padHeld.Remove(b);
    }
}
