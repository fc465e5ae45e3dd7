using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Flow;

/// <summary>Shows an action's keys as they are now (the player may have changed them) and its pad control.</summary>
public sealed class BoundKeysLabel : Component
{
    public KeyBinding? binding;
    public UiLabel? label;

    private Engine.Input.Key[]? shown;

    protected override void EveryFrame()
    {
        if (binding == null || label == null) return;
        var keys = binding.KeysIn(Input);
        if (ReferenceEquals(keys, shown)) return;
        shown = keys;
        label.Text = KeyBinding.Names(keys) + "  ·  pad " + binding.PadName;
    }
}
