/*
 * Maps a car number to its model, buy button, price label and price. Cars 2 to 11 reach their own
 * fields through the switches, and any other number falls through to Further, which looks in the
 * lists. SetPricesFromCatalogue has to run before a price is shown or charged, which
 * BeforeFirstFrame sees to. Every purchase operation here ends in BuyCar, which uses these
 * lookups.
 */
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Game.Garage;

// The members numbered 1 to 10 belong to cars 2 to 11: BuyCar1 buys car 2. Cars after the eleventh
// come from the table alone and use the further lists, element 0 being car 12.
public sealed partial class CarSelection
{
    /// <summary>The cars with named members; any further car of the table uses the lists below.</summary>
    public const int NamedCars = 11;

    /// <summary>
    /// A car's place in these lists is its number minus 12, so a car lacking an object needs a null
    /// entry to keep later ones aligned.
    /// </summary>
    public readonly List<SceneObject?> furtherCars = new(), furtherBuyButtons = new();
    public readonly List<UiLabel?> furtherPriceTexts = new();
    public readonly List<int> furtherPrices = new();

    /// <summary>Buys a car after the eleventh (the named ones have their own operations).</summary>
    public void BuyFurtherCar(int car)
    {
        // The upper bound matters: a car past the table would be priced 0 by Further and so
        // unlocked for nothing.
        if (car > NamedCars && car <= CarCatalogue.Count) BuyCar(car);
    }

    /// <summary>
    /// Car 12 gives index 0 and car 13 index 1. Outside the list the result is null for objects and
    /// labels, 0 for prices.
    /// </summary>
    private static T? Further<T>(List<T> list, int car) =>
        car - NamedCars - 1 is var i && i >= 0 && i < list.Count ? list[i] : default;

    public SceneObject? BuyButton1, BuyButton2, BuyButton3, BuyButton4, BuyButton5,
        BuyButton6, BuyButton7, BuyButton8, BuyButton9, BuyButton10;

    public UiLabel? PlayerCar1ValueText, PlayerCar2ValueText, PlayerCar3ValueText, PlayerCar4ValueText, PlayerCar5ValueText,
        PlayerCar6ValueText, PlayerCar7ValueText, PlayerCar8ValueText, PlayerCar9ValueText, PlayerCar10ValueText;

    /// <summary>
    /// Overwritten from the table by SetPricesFromCatalogue, so values set before the first frame
    /// do not last.
    /// </summary>
    public int PlayerCar1Value, PlayerCar2Value, PlayerCar3Value, PlayerCar4Value, PlayerCar5Value,
        PlayerCar6Value, PlayerCar7Value, PlayerCar8Value, PlayerCar9Value, PlayerCar10Value;

    public void BuyCar1() => BuyCar(2);
    public void BuyCar2() => BuyCar(3);
    public void BuyCar3() => BuyCar(4);
    public void BuyCar4() => BuyCar(5);
    public void BuyCar5() => BuyCar(6);
    public void BuyCar6() => BuyCar(7);
    public void BuyCar7() => BuyCar(8);
    public void BuyCar8() => BuyCar(9);
    public void BuyCar9() => BuyCar(10);
    public void BuyCar10() => BuyCar(11);

    /// <summary>
    /// ShowModel expects car N at index N - 1, so the order must hold and missing models stay in as
    /// nulls.
    /// </summary>
    private SceneObject?[] Models() => new[]
        { firstCar, secondCar, thirdCar, fourthCar, fifthCar, sixthCar, seventhCar, eightCar, ninthCar, tenthCar, eleventhCar }
        .Concat(furtherCars).ToArray();

    /// <summary>
    /// Car 1 also takes the last arm and gets null, as it is never for sale.
    /// </summary>
    private SceneObject? BuyButtonOf(int car) => car switch
    {
        2 => BuyButton1, 3 => BuyButton2, 4 => BuyButton3, 5 => BuyButton4, 6 => BuyButton5,
        7 => BuyButton6, 8 => BuyButton7, 9 => BuyButton8, 10 => BuyButton9, 11 => BuyButton10, _ => Further(furtherBuyButtons, car),
    };

    private UiLabel? PriceLabelOf(int car) => car switch
    {
        2 => PlayerCar1ValueText, 3 => PlayerCar2ValueText, 4 => PlayerCar3ValueText, 5 => PlayerCar4ValueText,
        6 => PlayerCar5ValueText, 7 => PlayerCar6ValueText, 8 => PlayerCar7ValueText, 9 => PlayerCar8ValueText,
        10 => PlayerCar9ValueText, 11 => PlayerCar10ValueText, _ => Further(furtherPriceTexts, car),
    };

    private int PriceOf(int car) => car switch
    {
        2 => PlayerCar1Value, 3 => PlayerCar2Value, 4 => PlayerCar3Value, 5 => PlayerCar4Value, 6 => PlayerCar5Value,
        7 => PlayerCar6Value, 8 => PlayerCar7Value, 9 => PlayerCar8Value, 10 => PlayerCar9Value, 11 => PlayerCar10Value, _ => Further(furtherPrices, car),
    };

    /// <summary>
    /// Needs a table of at least eleven cars, since P(11) reads its eleventh entry.
    /// </summary>
    private void SetPricesFromCatalogue()
    {
        int P(int car) => CarCatalogue.Get(car).Price;
        PlayerCar1Value = P(2); PlayerCar2Value = P(3); PlayerCar3Value = P(4); PlayerCar4Value = P(5); PlayerCar5Value = P(6);
        PlayerCar6Value = P(7); PlayerCar7Value = P(8); PlayerCar8Value = P(9); PlayerCar9Value = P(10); PlayerCar10Value = P(11);
        // Emptied first so that a repeated call does not append the prices twice.
        furtherPrices.Clear();
        for (int car = NamedCars + 1; car <= CarCatalogue.Count; car++) furtherPrices.Add(P(car));
    }
}
