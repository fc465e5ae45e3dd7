using TaxiShift.Engine.Objects;

namespace TaxiShift.Engine.Ui;

/// <summary>The root of a screen layer. Layers draw in ascending sort order; overlays use high numbers.</summary>
public sealed class UiScreen : Component
{
    public int SortOrder { get; set; }
}
