using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Engine.Ui;

/// <summary>A texture stretched over its box and tinted (a render target for the minimap, a promo picture).</summary>
public sealed class UiRawImage : Component
{
    public Texture? Texture { get; set; }
    public Colour Colour { get; set; } = Colour.White;
}
