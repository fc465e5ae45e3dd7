using System.Numerics;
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
        // The top centre stays clear: the banner ad shows there.
        var header = ui.Row(canvas, "Header", UiKit.At(0, 0, 20, 18, 434, 60), spacing: 24, align: StackAlign.Centre);
        ui.Button(header, "Back", "< MENU", UiKit.Sized(170, 56), back, ButtonKind.Quiet);
        ui.Label(header, "Title", "GARAGE", UiKit.Sized(240, 60), UiStyle.Heading, UiStyle.Yellow, TextAlign.Left, bold: true);
        Wallet(ui, canvas, sel);

        // The stats and the arrows keep clear of the turning car.
        var info = ui.Panel(canvas, "CarInfo", UiKit.At(0, 1, 20, -20, 330, 200));
        info.Add(new UiStack { Padding = new Vector2(0, 14), Spacing = 2, Align = StackAlign.Centre });
        sel.carName = ui.Label(info, "carName", "", UiKit.Sized(300, 48), UiStyle.Heading, UiStyle.Yellow, bold: true);
        ui.Group(info, "Gap", UiKit.Sized(0, 10));
        sel.powerCar = ui.Label(info, "powerCar", "", UiKit.Sized(290, 34), UiStyle.Small, align: TextAlign.Left);
        sel.weightCar = ui.Label(info, "weightCar", "", UiKit.Sized(290, 34), UiStyle.Small, align: TextAlign.Left);
        sel.torqueCar = ui.Label(info, "torqueCar", "", UiKit.Sized(290, 34), UiStyle.Small, align: TextAlign.Left);

        Arrow(ui, canvas, "Previous", -1, () => sel.SelectCar(CarSelection.Previous));
        Arrow(ui, canvas, "Next", 1, () => sel.SelectCar(CarSelection.Next));

        // Bottom centre, from the foot up: the one button the car on show needs, and over it a locked car's price.
        var buy = ui.Column(canvas, "Buy", UiKit.At(0.5f, 1, 0, -28, 280, 0), spacing: 10, fit: true);
        PriceLabels(ui, buy, sel);
        sel.selectButton = ui.Button(buy, "selectButton", "SELECT", UiKit.Sized(280, 70), () =>
        {
            sel.CarSelected();
            confirmed();
        }, textSize: UiStyle.Heading).Object;
        BuyButtons(ui, buy, sel);

        sel.InsufMoneyPnl = ui.Panel(canvas, "InsufMoneyPnl", UiKit.Centre(0, -170, 520, 110), UiStyle.Bad.WithAlpha(235));
        ui.Label(sel.InsufMoneyPnl, "Text", "NOT ENOUGH MONEY", r => r.Fill(10), UiStyle.Heading, bold: true);
        GaragePanels.EnergyDrink(ui, canvas, sel);
        GaragePanels.Video(ui, canvas, sel);
        return canvas;
    }

    // Top right: drinks and money side by side, the free-money offer under them.
    private static void Wallet(UiKit ui, SceneObject canvas, CarSelection sel)
    {
        var wallet = ui.Column(canvas, "Wallet", UiKit.At(1, 0, -20, 20, 414, 0), spacing: 14, align: StackAlign.End, fit: true);
        var purse = ui.Row(wallet, "Purse", UiKit.Sized(414, 56), spacing: 14);
        var drinks = ui.Panel(purse, "Drinks", UiKit.Sized(170, 0));
        ui.Image(drinks, "Can", UiKit.At(0, 0.5f, 14, 0, 20, 34), UiStyle.Good);
        sel.totalEnergyDrinksText = ui.Label(drinks, "totalEnergyDrinksText", "", UiKit.At(0, 0.5f, 40, 0, 70, 40), UiStyle.Body, bold: true);
        // Yellow as the drinks are, but the taxi's own button stays the garage's main one.
        ui.Button(drinks, "AddDrink", "+", UiKit.At(1, 0.5f, -8, 0, 44, 44), () => sel.addEnergyDrinkPnl?.SetActive(true), ButtonKind.Primary, UiStyle.Heading).Main = false;

        var money = ui.Panel(purse, "Money", UiKit.Sized(230, 0));
        sel.TotalMoneyText = ui.Label(money, "TotalMoneyText", "", r => r.Fill(8), UiStyle.Body, UiStyle.Yellow, bold: true);

        ui.Button(wallet, "Moneyadd", "FREE $500", UiKit.Sized(230, 52), sel.Moneyadd, ButtonKind.Secondary, UiStyle.Small);
    }

    private static void Arrow(UiKit ui, SceneObject canvas, string name, int side, Action click)
    {
        var button = ui.Button(canvas, name, "", UiKit.Centre(side * 450, 20, 84, 84), click, ButtonKind.Quiet);
        button.Object.Get<UiImage>()!.Shape = UiShape.Circle;
        ui.Image(button.Object, "Arrow", r => r.Fill(22), UiStyle.Yellow, side < 0 ? UiShape.ArrowLeft : UiShape.ArrowRight);
    }

    // One price label and one buy button per locked car, each in the same slot: only the car on show's appear.
    private static void PriceLabels(UiKit ui, SceneObject buy, CarSelection sel)
    {
        var prices = new UiLabel[LockedCars];
        for (int i = 0; i < prices.Length; i++)
        {
            prices[i] = ui.Label(buy, "PlayerCar" + (i + 1) + "ValueText", "", UiKit.Sized(280, 44), UiStyle.Heading, UiStyle.Yellow, bold: true);
            prices[i].Shadow = true;
        }
        (sel.PlayerCar1ValueText, sel.PlayerCar2ValueText, sel.PlayerCar3ValueText, sel.PlayerCar4ValueText, sel.PlayerCar5ValueText) = (prices[0], prices[1], prices[2], prices[3], prices[4]);
        (sel.PlayerCar6ValueText, sel.PlayerCar7ValueText, sel.PlayerCar8ValueText, sel.PlayerCar9ValueText, sel.PlayerCar10ValueText) = (prices[5], prices[6], prices[7], prices[8], prices[9]);
        sel.furtherPriceTexts.AddRange(prices.Skip(NamedLocked));
    }

    private static void BuyButtons(UiKit ui, SceneObject buy, CarSelection sel)
    {
        var named = new Action[] { sel.BuyCar1, sel.BuyCar2, sel.BuyCar3, sel.BuyCar4, sel.BuyCar5, sel.BuyCar6, sel.BuyCar7, sel.BuyCar8, sel.BuyCar9, sel.BuyCar10 };
        var buys = named.Concat(Enumerable.Range(CarSelection.NamedCars + 1, LockedCars - NamedLocked)
            .Select(car => (Action)(() => sel.BuyFurtherCar(car)))).ToArray();
        var buttons = new SceneObject[buys.Length];
        for (int i = 0; i < buys.Length; i++)
        {
            var buyCar = buys[i];
            // Showing the car again after buying makes the bought car the one SELECT confirms.
            buttons[i] = ui.Button(buy, "BuyButton" + (i + 1), "BUY", UiKit.Sized(280, 70), () =>
            {
                buyCar();
                sel.SelectCar("");
            }, ButtonKind.Secondary, UiStyle.Heading).Object;
            buttons[i].Get<UiImage>()!.Colour = UiStyle.Good;
        }
        (sel.BuyButton1, sel.BuyButton2, sel.BuyButton3, sel.BuyButton4, sel.BuyButton5) = (buttons[0], buttons[1], buttons[2], buttons[3], buttons[4]);
        (sel.BuyButton6, sel.BuyButton7, sel.BuyButton8, sel.BuyButton9, sel.BuyButton10) = (buttons[5], buttons[6], buttons[7], buttons[8], buttons[9]);
        sel.furtherBuyButtons.AddRange(buttons.Skip(NamedLocked));
    }

    // Every car but the first can be bought; the first ten of those have named members.
    private const int NamedLocked = CarSelection.NamedCars - 1;
    private static int LockedCars => Math.Max(NamedLocked, CarCatalogue.Count - 1);
}
