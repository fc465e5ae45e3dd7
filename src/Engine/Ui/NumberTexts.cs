using System.Globalization;

namespace TaxiShift.Engine.Ui;

/// <summary>
/// The texts of whole numbers followed by a fixed suffix ("42 km/h"), each made once and kept, so a
/// readout set every frame allocates nothing once its numbers have been seen.
/// </summary>
public sealed class NumberTexts
{
    private readonly Dictionary<int, string> made = new();

    public NumberTexts(string suffix) => Suffix = suffix;

    public string Suffix { get; }

    public string Of(int value)
    {
        if (!made.TryGetValue(value, out var text))
            made[value] = text = value.ToString(CultureInfo.InvariantCulture) + Suffix;
        return text;
    }
}
