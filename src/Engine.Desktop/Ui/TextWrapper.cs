namespace TaxiShift.Engine.Desktop.Ui;

/// <summary>Breaks text into lines: at line breaks always, and at spaces where a line would grow past the width.</summary>
public static class TextWrapper
{
    /// <summary>
    /// Fills <paramref name="lines"/>; a word wider than the box keeps a line to itself. A text of one
    /// line that fits is kept as it is, so a label laid out again every frame (a pulsing button) costs nothing.
    /// </summary>
    public static void Wrap(string text, float maxWidth, bool wrap, Func<string, float> measure, List<string> lines)
    {
        lines.Clear();
        if (text.AsSpan().IndexOfAny('\n', '\r') < 0 && (!wrap || measure(text) <= maxWidth))
        {
            lines.Add(text);
            return;
        }
        foreach (var paragraph in text.Split('\n'))
        {
            var trimmed = paragraph.TrimEnd('\r');
            if (!wrap || measure(trimmed) <= maxWidth)
            {
                lines.Add(trimmed);
                continue;
            }
            var line = "";
            foreach (var word in trimmed.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && measure(candidate) > maxWidth)
                {
                    lines.Add(line);
                    line = word;
                }
                else line = candidate;
            }
            lines.Add(line);
        }
    }
}
