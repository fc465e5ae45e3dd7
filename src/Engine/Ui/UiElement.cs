using TaxiShift.Engine.Objects;

namespace TaxiShift.Engine.Ui;

/// <summary>One visible screen element of this frame, with its box, in drawing order.</summary>
public readonly record struct UiElement(SceneObject Object, RectF Rect, int Depth);
