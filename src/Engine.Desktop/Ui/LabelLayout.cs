namespace TaxiShift.Engine.Desktop.Ui;

/// <summary>A label's text broken into lines at the size that fits its box, kept until the text or box changes.</summary>
public sealed class LabelLayout
{
    public const float LineSpacing = 1.15f;

    /// <summary>Text too big for its box shrinks, but never below this share of its size.</summary>
    public const float SmallestShrink = 0.6f;

    private readonly Func<string, float> measureAtSize;
    private Func<string, float, float>? measure;
    private string text = "";
    private float fontSize, width, height;
    private bool bold, wrap;

    // Made once: a new lambda for every layout would allocate each time a pulsing box is laid out again.
    public LabelLayout() => measureAtSize = t => measure!(t, Size);

    /// <summary>The size the text is drawn at (its own, or smaller to fit).</summary>
    public float Size { get; private set; }
    public List<string> Lines { get; } = new();
    public List<float> Widths { get; } = new();

    /// <summary>Height of the lines from the top of the first to the bottom of the last.</summary>
    public float Height => Lines.Count == 0 ? 0 : Lines.Count * Size * LineSpacing - Size * (LineSpacing - 1);

    public bool Matches(string text, float fontSize, float width, float height, bool bold, bool wrap) =>
        text == this.text && fontSize == this.fontSize && width == this.width && height == this.height
        && bold == this.bold && wrap == this.wrap;

    /// <summary>Lays the text out; <paramref name="measure"/> gives a text's width at a font size.</summary>
    public void Build(string text, float fontSize, float width, float height, bool bold, bool wrap, Func<string, float, float> measure)
    {
        (this.text, this.fontSize, this.width, this.height, this.bold, this.wrap) = (text, fontSize, width, height, bold, wrap);
        this.measure = measure;
        float size = fontSize;
        while (true)
        {
            Size = size;
            TextWrapper.Wrap(text, width, wrap, measureAtSize, Lines);
            float widest = 0;
            for (int i = 0; i < Lines.Count; i++) widest = MathF.Max(widest, measure(Lines[i], size));
            bool fits = widest <= width + 0.5f && Height <= height + 0.5f;
            if (fits || size * 0.9f < fontSize * SmallestShrink) break;
            size *= 0.9f;
        }
        Widths.Clear();
        for (int i = 0; i < Lines.Count; i++) Widths.Add(measure(Lines[i], size));
    }
}
