using TaxiShift.Engine.Objects;

namespace TaxiShift.Engine.Ui;

/// <summary>One visible screen element of this frame, with its box, in drawing order.</summary>
public readonly record struct UiElement(SceneObject Object, RectF Rect, int Depth)
{
    /// <summary>Whether it is a full-screen panel that hides and holds back everything drawn before it.</summary>
    public bool CoversScreen =>
        Rect.Width >= UiRect.Screen.Width && Rect.Height >= UiRect.Screen.Height && Object.Get<UiImage>() is { Colour.A: > 0 };
}
