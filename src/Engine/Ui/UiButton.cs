using TaxiShift.Engine.Objects;

namespace TaxiShift.Engine.Ui;

/// <summary>A clickable box. The top-most interactable button under the pointer gets the click.</summary>
public sealed class UiButton : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>True while the pointer is over it (drawn lighter).</summary>
    public bool Hovered { get; internal set; }

    /// <summary>True while pressed (drawn darker). Held buttons (pedals) read this every frame.</summary>
    public bool Pressed { get; internal set; }

    /// <summary>True while it has the keyboard/gamepad focus (drawn lighter, with a ring).</summary>
    public bool Focused { get; set; }

    /// <summary>The main button of its panel: it takes the keyboard and pad focus when the panel opens.</summary>
    public bool Main { get; set; }

    /// <summary>An ad or a promotion: it can take the focus, but never as the first thing on a screen.</summary>
    public bool Incidental { get; set; }

    public event Action? Clicked;

    /// <summary>Runs the click handlers, as a press and release over the button does.</summary>
    public void Click()
    {
        if (Interactable && IsActiveAndEnabled) Clicked?.Invoke();
    }

    /// <summary>Sets the handler (scene wiring: one binding per button).</summary>
    public UiButton OnClick(Action handler)
    {
        Clicked += handler;
        return this;
    }
}
