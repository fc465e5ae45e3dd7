using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>A panel's rim in the colour of what it tells: red for trouble, gold for rewards.</summary>
public static class PanelRim
{
    public static SceneObject Rim(this SceneObject panel, Colour colour, float width = 3)
    {
        if (panel.Get<UiImage>() is { } back)
        {
            back.Border = colour;
            back.BorderWidth = width;
        }
        return panel;
    }
}
