namespace TaxiShift.Game.Garage;

/// <summary>cars.json cannot be used; the message names the file, the car and the field.</summary>
public sealed class CarFileException : Exception
{
    public CarFileException(string message) : base(message) { }
}
