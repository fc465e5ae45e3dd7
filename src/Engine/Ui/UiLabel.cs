using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Engine.Ui;

/// <summary>Text in the game's font, fitted inside its box.</summary>
public sealed class UiLabel : Component
{
    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 24f;
    public Colour Colour { get; set; } = Colour.White;
    public TextAlign Align { get; set; } = TextAlign.Centre;
    public bool Bold { get; set; }

    /// <summary>Breaks long text into lines at spaces to fit the box width.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>A soft dark copy behind the text, for text over busy backgrounds.</summary>
    public bool Shadow { get; set; }
}
