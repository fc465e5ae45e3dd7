namespace TaxiShift.Game.Garage;

/// <summary>The eleven taxis, numbered 1 to 11. Car 1 is owned from the start and has no price.</summary>
public static class CarCatalogue
{
    public const int Count = 11;

    public static readonly IReadOnlyList<CarInfo> Cars = new[]
    {
        new CarInfo(1, "BUMBLE TAXI", 190, 165, 280, 0),
        new CarInfo(2, "DRIFT TAXI", 230, 220, 500, 5000),
        new CarInfo(3, "VICTORIA", 245, 195, 450, 10000),
        new CarInfo(4, "PORC TAXI", 235, 180, 270, 15000),
        new CarInfo(5, "LIMO TAXI", 180, 300, 360, 17000),
        new CarInfo(6, "SPORTY", 360, 250, 450, 20000),
        new CarInfo(7, "MCLAR 781", 400, 210, 470, 22000),
        new CarInfo(8, "BUGGI 723", 400, 210, 470, 25000),
        new CarInfo(9, "BRONS SUV", 400, 210, 470, 28000),
        new CarInfo(10, "GT RACER320", 400, 210, 470, 30000),
        new CarInfo(11, "VEYRO 350", 400, 210, 470, 35000),
    };

    /// <summary>Car by number (1 to 11).</summary>
    public static CarInfo Get(int number) => Cars[number - 1];
}
