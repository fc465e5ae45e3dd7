namespace TaxiShift.Game.Town;

/// <summary>A town file that cannot be built; the message names the file and the field.</summary>
public sealed class TownMapException : Exception
{
    public TownMapException(string message) : base(message) { }
}
