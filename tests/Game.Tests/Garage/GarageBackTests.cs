/*
 * Presses the back key in the garage, with or without an offer opened by a click, and checks which
 * scene is active afterwards.
 */
using TaxiShift.Engine.Input;
using TaxiShift.Game.Scenes;

namespace TaxiShift.Game.Tests.Garage;

public class GarageBackTests
{
    // The back key answers an open offer with no (time runs again) before it leaves the garage.
    [Theory]
    [InlineData(null, SceneNames.MainMenu)]
    [InlineData("Canvas/Wallet/Purse/Drinks/AddDrink", SceneNames.Garage)]
    [InlineData("Canvas/Wallet/Moneyadd", SceneNames.Garage)]
    public void Back_closes_the_open_offer_first_then_goes_to_the_menu(string? opened, string sceneAfter)
    {
        var host = GarageGame.OpenGarage();
        if (opened != null) host.Click(opened);

        host.PressKey(Key.Escape);
        host.RunFrames(3);

        Assert.Equal(sceneAfter, host.Runtime.Scenes.ActiveName, ignoreCase: true);
        // Must hold in each case: an open offer that closed without restoring time would leave the
        // garage, or the menu after it, frozen.
        Assert.Equal(1, host.Runtime.Time.TimeScale);
        if (opened != null)
        {
            Assert.False(host.IsActive("Canvas/addEnergyDrinkPnl"));
            Assert.False(host.IsActive("Canvas/Videopnl"));
        }
    }
}
