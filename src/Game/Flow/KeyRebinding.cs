using TaxiShift.Engine.Input;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Flow;

/// <summary>
/// The key settings' behaviour: a key button waits for the next key and gives it to its action, unless
/// another action of the same kind has it already. Escape (or the pad's back button) stops the wait,
/// Backspace takes the key away while the action keeps another. Shows the pad in use.
/// </summary>
public sealed class KeyRebinding : Component
{
    public const string Hint = "Choose a key button, then press the key you want.";
    public const string NoPad = "no pad";

    public readonly List<(KeyBinding Binding, int Slot, UiButton Button)> slots = new();
    public UiLabel? message, padText;

    private KeyBinding? waitingFor;
    private int waitingSlot;

    protected override void Enabled()
    {
        Say(Hint);
        Show();
    }

    protected override void Disabled() => StopWaiting();

    protected override void EveryFrame()
    {
        if (padText != null) padText.Text = Input.PadName.Length > 0 ? Input.PadName : Input.PadConnected ? "a pad" : NoPad;
        if (waitingFor != null && Input.TakenKey != Key.None) Take(waitingFor, waitingSlot, Input.TakenKey);
    }

    public void Wait(KeyBinding binding, int slot)
    {
        waitingFor = binding;
        waitingSlot = slot;
        Input.TakesNextKey = true;
        Say($"Press a key for {binding.Caption}. Escape keeps it as it is, Backspace takes it away.");
        Show();
    }

    public void ResetKeys()
    {
        StopWaiting();
        PlayerKeys.Reset(Runtime);
        Say("Every key is back to the game's own.");
        Show();
    }

    private void Take(KeyBinding binding, int slot, Key key)
    {
        StopWaiting();
        var keys = binding.KeysIn(Input).ToList();
        if (key == Key.Escape) Say(Hint);
        else if (key == Key.Backspace) TakeAway(binding, slot, keys);
        else if (PlayerKeys.Reserved(key)) Say($"{KeyNames.Shown(key)} is the full-screen key: choose another.");
        else if (PlayerKeys.UsedBy(Input, binding, key) is { } other) Say($"{KeyNames.Shown(key)} is already used for {other.Caption}: change that first.");
        else
        {
            if (!keys.Contains(key))
            {
                if (slot < keys.Count) keys[slot] = key;
                else keys.Add(key);
                PlayerKeys.Choose(Runtime, binding, keys.ToArray());
            }
            Say($"{binding.Caption}: {KeyBinding.Names(binding.KeysIn(Input))}");
        }
        Show();
    }

    private void TakeAway(KeyBinding binding, int slot, List<Key> keys)
    {
        if (slot >= keys.Count) Say(Hint);
        else if (keys.Count == 1) Say($"{binding.Caption} needs a key: choose another one instead.");
        else
        {
            keys.RemoveAt(slot);
            PlayerKeys.Choose(Runtime, binding, keys.ToArray());
            Say($"{binding.Caption}: {KeyBinding.Names(keys)}");
        }
    }

    private void StopWaiting()
    {
        if (waitingFor == null) return;
        waitingFor = null;
        Input.TakesNextKey = false;
    }

    private void Say(string text)
    {
        if (message != null) message.Text = text;
    }

    private void Show()
    {
        foreach (var (binding, slot, button) in slots)
        {
            var keys = binding.KeysIn(Input);
            var label = button.Object.FindChild("Text")!.Get<UiLabel>()!;
            bool waiting = binding == waitingFor && slot == waitingSlot;
            label.Text = waiting ? "PRESS A KEY" : slot < keys.Length ? KeyNames.Shown(keys[slot]) : "—";
            // The back key stays where it is: it is also how a player leaves this panel.
            button.Interactable = !(slot < keys.Length && PlayerKeys.Reserved(keys[slot]));
        }
    }
}
