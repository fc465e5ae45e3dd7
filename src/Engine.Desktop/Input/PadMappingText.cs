namespace TaxiShift.Engine.Desktop.Input;

/// <summary>
/// Checks a pad mapping file in the controller-database text form, one pad a line:
/// "GUID,name,a:b0,b:b1,...,platform:Linux,". Blank lines and lines starting with # are comments.
/// Only lines of that form go on to the window's input, so a broken file cannot reach it.
/// </summary>
public static class PadMappingText
{
    public sealed record Checked(string Mappings, int Pads, int BadLines, int FirstBadLine);

    public static Checked Check(string text)
    {
        var good = new List<string>();
        int bad = 0, firstBad = 0, number = 0;
        foreach (var raw in text.Split('\n'))
        {
            number++;
            var line = raw.Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            if (IsMapping(line)) good.Add(line);
            else if (bad++ == 0) firstBad = number;
        }
        return new Checked(string.Join('\n', good), good.Count, bad, firstBad);
    }

    private static bool IsMapping(string line)
    {
        var fields = line.Split(',');
        if (fields.Length < 3 || !IsGuid(fields[0]) || fields[1].Trim().Length == 0 || fields[1].Any(char.IsControl)) return false;
        int controls = 0;
        for (int i = 2; i < fields.Length; i++)
        {
            var field = fields[i];
            if (field.Length == 0 && i == fields.Length - 1) continue;
            int colon = field.IndexOf(':');
            if (colon <= 0 || colon == field.Length - 1) return false;
            var (name, value) = (field[..colon], field[(colon + 1)..]);
            if (!name.All(c => char.IsAsciiLetterOrDigit(c) || c is '+' or '-') || !value.All(c => c is >= ' ' and <= '~' and not ':')) return false;
            if (name is not ("platform" or "crc" or "hint")) controls++;
        }
        return controls > 0;
    }

    private static bool IsGuid(string text) => text.Length == 32 && text.All(char.IsAsciiHexDigit);
}
