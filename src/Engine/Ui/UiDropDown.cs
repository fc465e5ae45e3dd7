using TaxiShift.Engine.Objects;

namespace TaxiShift.Engine.Ui;

/// <summary>A list to choose one entry from. Its first child's label shows the chosen entry.</summary>
public sealed class UiDropDown : Component
{
    private int value;

    public List<string> Options { get; } = new();
    public bool IsOpen { get; set; }

    /// <summary>Rows shown at once when the list is open; more scroll.</summary>
    public int VisibleRows { get; set; } = 8;
    public int ScrollOffset { get; set; }

    public int Value
    {
        get => value;
        set
        {
            int v = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
            if (v == this.value) { RefreshCaption(); return; }
            this.value = v;
            RefreshCaption();
            ValueChanged?.Invoke(v);
        }
    }

    public event Action<int>? ValueChanged;

    public void SetOptions(IEnumerable<string> options)
    {
        Options.Clear();
        Options.AddRange(options);
        value = 0;
        RefreshCaption();
    }

    private void RefreshCaption()
    {
        if (Object.Children.Count == 0) return;
        var caption = Object.Child(0).Get<UiLabel>();
        if (caption != null && value < Options.Count) caption.Text = Options[value];
    }
}
