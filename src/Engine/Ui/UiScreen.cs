using TaxiShift.Engine.Objects;

namespace TaxiShift.Engine.Ui;

/// <summary>The root of a screen layer. Layers draw in ascending sort order; overlays use high numbers.</summary>
public sealed class UiScreen : Component
{
    private int sortOrder;

    public int SortOrder
    {
        get => sortOrder;
        set
        {
            if (sortOrder == value) return;
            sortOrder = value;
            Touch();
        }
    }
}
