using System.Globalization;

namespace TaxiShift.Engine.Ui;

/// <summary>
/// The texts of whole numbers followed by a fixed suffix ("42 km/h"), each made once and kept, so a
/// readout set every frame allocates nothing once its numbers have been made (all at once with
/// <see cref="Prepare"/>, when the readout is set up).
/// </summary>
public sealed class NumberTexts
{
    private readonly Dictionary<int, string> made = new();

    public NumberTexts(string suffix) => Suffix = suffix;

    public string Suffix { get; }

    /// <summary>Makes the texts of 0 to <paramref name="upTo"/> now rather than while the game runs.</summary>
    public void Prepare(int upTo)
    {
        for (int i = 0; i <= upTo; i++) Of(i);
    }

    /// <summary>The text of a figure rounded to a whole number as a "0" format rounds it (halves away from zero).</summary>
    public string OfRounded(float value) => Of((int)MathF.Round(value, MidpointRounding.AwayFromZero));

    public string Of(int value)
    {
        if (!made.TryGetValue(value, out var text))
            made[value] = text = value.ToString(CultureInfo.InvariantCulture) + Suffix;
        return text;
    }
}
