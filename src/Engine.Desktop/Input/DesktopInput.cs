using System.Numerics;
using Raylib_cs;
using TaxiShift.Engine.Desktop.Window;
using TaxiShift.Engine.Input;

namespace TaxiShift.Engine.Desktop.Input;

/// <summary>Copies the keyboard, mouse and first gamepad into the game's input state once a frame.</summary>
internal sealed class DesktopInput
{
    private const int Pad = 0;
    private const float StickDeadZone = 0.12f;

    private readonly bool[] keyHeld = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] keyTapped = new bool[Enum.GetValues<Key>().Length];
    private readonly HashSet<KeyboardKey> pressed = new();

    public void Read(InputState input, ScreenFit fit)
    {
        input.BeginFrame();
        ReadKeys(input);
        var pointer = fit.ToReference(Raylib.GetMousePosition());
        input.SetPointer(pointer, Raylib.IsMouseButtonDown(MouseButton.Left));
        input.SetScroll(Raylib.GetMouseWheelMove());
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

    private static void ReadPad(InputState input)
    {
        bool connected = Raylib.IsGamepadAvailable(Pad);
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
}
