using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Garage;

/// <summary>The garage's screen: money and drinks, the car's name and stats, browsing, buying and confirming, and its three panels.</summary>
public static class GarageScreen
{
    /// <summary>Builds the screen, fills the selection's screen fields and binds every button to it.</summary>
    public static SceneObject Build(UiKit ui, CarSelection sel, Action back, Action confirmed)
    {
        var canvas = ui.Screen("Canvas");
        ui.Button(canvas, "Back", "< MENU", UiKit.At(0, 0, 20, 20, 170, 56), back, ButtonKind.Quiet);
        // The top centre stays clear: the banner ad shows there.
        ui.Label(canvas, "Title", "GARAGE", UiKit.At(0, 0, 214, 18, 240, 60), UiStyle.Heading, UiStyle.Yellow, TextAlign.Left, bold: true);
        Wallet(ui, canvas, sel);

        // The stats and the arrows keep clear of the turning car.
        var info = ui.Panel(canvas, "CarInfo", UiKit.At(0, 1, 20, -20, 330, 200));
        sel.carName = ui.Label(info, "carName", "", UiKit.At(0.5f, 0, 0, 14, 300, 48), UiStyle.Heading, UiStyle.Yellow, bold: true);
        sel.powerCar = ui.Label(info, "powerCar", "", UiKit.At(0, 0, 20, 76, 290, 34), UiStyle.Small, align: TextAlign.Left);
        sel.weightCar = ui.Label(info, "weightCar", "", UiKit.At(0, 0, 20, 112, 290, 34), UiStyle.Small, align: TextAlign.Left);
        sel.torqueCar = ui.Label(info, "torqueCar", "", UiKit.At(0, 0, 20, 148, 290, 34), UiStyle.Small, align: TextAlign.Left);

        Arrow(ui, canvas, "Previous", -1, () => sel.SelectCar(CarSelection.Previous));
        Arrow(ui, canvas, "Next", 1, () => sel.SelectCar(CarSelection.Next));

        sel.selectButton = ui.Button(canvas, "selectButton", "SELECT", UiKit.At(0.5f, 1, 0, -28, 280, 70), () =>
        {
            sel.CarSelected();
            confirmed();
        }, textSize: UiStyle.Heading).Object;
        BuySlots(ui, canvas, sel);

        sel.InsufMoneyPnl = ui.Panel(canvas, "InsufMoneyPnl", UiKit.Centre(0, -170, 520, 110), UiStyle.Bad.WithAlpha(235));
        ui.Label(sel.InsufMoneyPnl, "Text", "NOT ENOUGH MONEY", r => r.Fill(10), UiStyle.Heading, bold: true);
        GaragePanels.EnergyDrink(ui, canvas, sel);
        GaragePanels.Video(ui, canvas, sel);
        return canvas;
    }

    private static void Wallet(UiKit ui, SceneObject canvas, CarSelection sel)
    {
        var money = ui.Panel(canvas, "Money", UiKit.At(1, 0, -20, 20, 230, 56));
        sel.TotalMoneyText = ui.Label(money, "TotalMoneyText", "", r => r.Fill(8), UiStyle.Body, UiStyle.Yellow, bold: true);

        var drinks = ui.Panel(canvas, "Drinks", UiKit.At(1, 0, -264, 20, 170, 56));
        ui.Image(drinks, "Can", UiKit.At(0, 0.5f, 14, 0, 20, 34), UiStyle.Good);
        sel.totalEnergyDrinksText = ui.Label(drinks, "totalEnergyDrinksText", "", UiKit.At(0, 0.5f, 40, 0, 70, 40), UiStyle.Body, bold: true);
        // Yellow as the drinks are, but the taxi's own button stays the garage's main one.
        ui.Button(drinks, "AddDrink", "+", UiKit.At(1, 0.5f, -8, 0, 44, 44), () => sel.addEnergyDrinkPnl?.SetActive(true), ButtonKind.Primary, UiStyle.Heading).Main = false;

        ui.Button(canvas, "Moneyadd", "FREE $500", UiKit.At(1, 0, -20, 90, 230, 52), sel.Moneyadd, ButtonKind.Secondary, UiStyle.Small);
    }

    private static void Arrow(UiKit ui, SceneObject canvas, string name, int side, Action click)
    {
        var button = ui.Button(canvas, name, "", UiKit.Centre(side * 450, 20, 84, 84), click, ButtonKind.Quiet);
        button.Object.Get<UiImage>()!.Shape = UiShape.Circle;
        ui.Image(button.Object, "Arrow", r => r.Fill(22), UiStyle.Yellow, side < 0 ? UiShape.ArrowLeft : UiShape.ArrowRight);
    }

    // One buy button and price label per locked car, all in the same place: only the car on show's appear.
    private static void BuySlots(UiKit ui, SceneObject canvas, CarSelection sel)
    {
        var named = new Action[] { sel.BuyCar1, sel.BuyCar2, sel.BuyCar3, sel.BuyCar4, sel.BuyCar5, sel.BuyCar6, sel.BuyCar7, sel.BuyCar8, sel.BuyCar9, sel.BuyCar10 };
        var buys = named.Concat(Enumerable.Range(CarSelection.NamedCars + 1, Math.Max(0, CarCatalogue.Count - CarSelection.NamedCars))
            .Select(car => (Action)(() => sel.BuyFurtherCar(car)))).ToArray();
        var buttons = new SceneObject[buys.Length];
        var prices = new UiLabel[buys.Length];
        for (int i = 0; i < buys.Length; i++)
        {
            var buy = buys[i];
            prices[i] = ui.Label(canvas, "PlayerCar" + (i + 1) + "ValueText", "", UiKit.At(0.5f, 1, 0, -108, 280, 44), UiStyle.Heading, UiStyle.Yellow, bold: true);
            prices[i].Shadow = true;
            // Showing the car again after buying makes the bought car the one SELECT confirms.
            buttons[i] = ui.Button(canvas, "BuyButton" + (i + 1), "BUY", UiKit.At(0.5f, 1, 0, -28, 280, 70), () =>
            {
                buy();
                sel.SelectCar("");
            }, ButtonKind.Secondary, UiStyle.Heading).Object;
            buttons[i].Get<UiImage>()!.Colour = UiStyle.Good;
        }
        (sel.BuyButton1, sel.BuyButton2, sel.BuyButton3, sel.BuyButton4, sel.BuyButton5) = (buttons[0], buttons[1], buttons[2], buttons[3], buttons[4]);
        (sel.BuyButton6, sel.BuyButton7, sel.BuyButton8, sel.BuyButton9, sel.BuyButton10) = (buttons[5], buttons[6], buttons[7], buttons[8], buttons[9]);
        (sel.PlayerCar1ValueText, sel.PlayerCar2ValueText, sel.PlayerCar3ValueText, sel.PlayerCar4ValueText, sel.PlayerCar5ValueText) = (prices[0], prices[1], prices[2], prices[3], prices[4]);
        (sel.PlayerCar6ValueText, sel.PlayerCar7ValueText, sel.PlayerCar8ValueText, sel.PlayerCar9ValueText, sel.PlayerCar10ValueText) = (prices[5], prices[6], prices[7], prices[8], prices[9]);
        sel.furtherBuyButtons.AddRange(buttons.Skip(named.Length));
        sel.furtherPriceTexts.AddRange(prices.Skip(named.Length));
    }
}
