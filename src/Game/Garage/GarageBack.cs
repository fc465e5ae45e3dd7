using TaxiShift.Engine.Objects;

namespace TaxiShift.Game.Garage;

/// <summary>The back key (Escape or pad B) in the garage: it answers an open offer with no, else it leaves for the menu.</summary>
public sealed class GarageBack : Component
{
    public CarSelection? selection;
    public Action? back;

    protected override void EveryFrame()
    {
        if (!Input.BackWentDown || selection == null) return;
        if (selection.addEnergyDrinkPnl is { ActiveSelf: true }) selection.CancelEnergyDrinkPnl();
        else if (selection.Videopnl is { ActiveSelf: true }) selection.Cancel();
        else back?.Invoke();
    }
}
