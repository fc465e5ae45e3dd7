using System.Numerics;
using Raylib_cs;
using TaxiShift.Engine.Desktop.Window;
using TaxiShift.Engine.Input;

namespace TaxiShift.Engine.Desktop.Input;

/// <summary>Copies the keyboard, mouse and first gamepad into the game's input state once a frame.</summary>
internal sealed class DesktopInput : IDisposable
{
    private const int Pad = 0;
    private const float StickDeadZone = 0.12f;

    private readonly bool[] keyHeld = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] keyTapped = new bool[Enum.GetValues<Key>().Length];
    private readonly HashSet<KeyboardKey> pressed = new();
    private readonly PointerTaps taps = new();
    private int unmatchedPresses;
    private bool padWasConnected;

    public void Read(InputState input, ScreenFit fit)
    {
        input.BeginFrame();
        ReadKeys(input);
        var mouse = Raylib.GetMousePosition();
        bool held = Raylib.IsMouseButtonDown(MouseButton.Left);
        input.SetPointer(fit.ToReference(mouse), held);
        if (LostTap(held) && Raylib.IsWindowFocused() && fit.View.Contains(mouse)) input.TapPointer();
        input.SetScroll(Raylib.GetMouseWheelMove());
        input.SetOtherButtons(Raylib.IsMouseButtonDown(MouseButton.Right), Raylib.IsMouseButtonDown(MouseButton.Middle));
        ReadPad(input);
    }

    // A quick tap can go down and up between two frames, so a key that is up now but was pressed
    // since the last frame (the window's queue of presses) counts as tapped.
    private void ReadKeys(InputState input)
    {
        pressed.Clear();
        for (int k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed()) pressed.Add((KeyboardKey)k);
        Array.Clear(keyHeld);
        Array.Clear(keyTapped);
        foreach (var (key, physical) in KeyMap.Keys)
        {
            if (Raylib.IsKeyDown(physical)) keyHeld[(int)key] = true;
            else if (pressed.Contains(physical)) keyTapped[(int)key] = true;
        }
        foreach (var (key, _) in KeyMap.Keys)
        {
            input.SetKey(key, keyHeld[(int)key]);
            if (keyTapped[(int)key]) input.TapKey(key);
        }
    }

    // Each press the window saw matches one counted by the server. A counted press still unmatched a
    // frame later (the window can see it a frame after the server's count) was a tap the window missed.
    private bool LostTap(bool held)
    {
        int fresh = taps.TakeLeftPresses(), older = unmatchedPresses;
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            if (older > 0) older--;
            else if (fresh > 0) fresh--;
        }
        unmatchedPresses = fresh;
        return older > 0 && !held;
    }

    private void ReadPad(InputState input)
    {
        bool connected = Raylib.IsGamepadAvailable(Pad);
        // The name is asked for only when a pad comes or goes: asking makes a new text each time.
        if (connected != padWasConnected) input.SetPadName(connected ? Raylib.GetGamepadName_(Pad) : "");
        padWasConnected = connected;
        if (!connected)
        {
            input.SetPad(false, Vector2.Zero, 0f, 0f);
            foreach (var (button, _) in KeyMap.PadButtons) input.SetPadButton(button, false);
            return;
        }
        var stick = new Vector2(Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftY));
        if (stick.Length() < StickDeadZone) stick = Vector2.Zero;
        input.SetPad(true, stick,
            Trigger(GamepadAxis.LeftTrigger, GamepadButton.LeftTrigger2),
            Trigger(GamepadAxis.RightTrigger, GamepadButton.RightTrigger2));
        foreach (var (button, physical) in KeyMap.PadButtons) input.SetPadButton(button, Raylib.IsGamepadButtonDown(Pad, physical));
    }

    // Analog triggers rest at -1 and go to 1 when pulled. Pads without trigger axes have trigger
    // buttons instead; their missing axes read 0, which must not count as half pulled.
    private static float Trigger(GamepadAxis axis, GamepadButton button)
    {
        if (Raylib.GetGamepadAxisCount(Pad) <= (int)axis) return Raylib.IsGamepadButtonDown(Pad, button) ? 1f : 0f;
        return Math.Clamp((Raylib.GetGamepadAxisMovement(Pad, axis) + 1f) / 2f, 0f, 1f);
    }

    public void Dispose() => taps.Dispose();
}
