using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Game.Flow;

/// <summary>Shows the money and energy drinks the player owns, as stored.</summary>
public sealed class MenuWallet : Component
{
    public UiLabel? money, drinks;

    protected override void BeforeFirstFrame()
    {
        if (money != null) money.Text = "$" + Store.GetInt("TotalMoneySaved");
        if (drinks != null) drinks.Text = Store.GetInt("EnergyDrinksSaved").ToString();
    }
}
