using TaxiShift.Engine.Storage;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Engine.Desktop.Window;

/// <summary>
/// Where the window sat and how big it was, kept in the stored values so the next start opens it the same
/// way. A width of 0 means nothing is remembered (the first start, or after the settings were reset).
/// </summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height)
{
    public const string XKey = "WindowX", YKey = "WindowY", WidthKey = "WindowWidth", HeightKey = "WindowHeight";

    /// <summary>How much of the monitor a first window may take at most.</summary>
    public const float MostOfMonitor = 0.9f;

    public static WindowPlacement? Stored(StoredValues store)
    {
        int width = store.GetInt(WidthKey), height = store.GetInt(HeightKey);
        if (width < DesktopWindow.MinWidth || height < DesktopWindow.MinHeight) return null;
        return new WindowPlacement(store.GetInt(XKey), store.GetInt(YKey), width, height);
    }

    public void Store(StoredValues store)
    {
        store.SetInt(XKey, X);
        store.SetInt(YKey, Y);
        store.SetInt(WidthKey, Width);
        store.SetInt(HeightKey, Height);
    }

    /// <summary>The first window's size: the game's own size times the monitor's scale, kept to most of the monitor.</summary>
    public static (int Width, int Height) FirstSize(float scale, int monitorWidth, int monitorHeight)
    {
        var reference = UiRect.Screen;
        float wanted = scale is > 0 and < 8 ? scale : 1f;
        if (monitorWidth > 0 && monitorHeight > 0)
            wanted = MathF.Min(wanted, MathF.Max(1f, MathF.Min(monitorWidth * MostOfMonitor / reference.Width, monitorHeight * MostOfMonitor / reference.Height)));
        return ((int)MathF.Round(reference.Width * wanted), (int)MathF.Round(reference.Height * wanted));
    }

    /// <summary>Whether enough of the window's top (where the title bar is) lies on one of the monitors to grab it.</summary>
    public bool ReachableOn(IEnumerable<(int X, int Y, int Width, int Height)> monitors)
    {
        const int Grip = 64;
        foreach (var m in monitors)
        {
            if (X + Width - Grip >= m.X && X + Grip <= m.X + m.Width && Y >= m.Y && Y + Grip <= m.Y + m.Height) return true;
        }
        return false;
    }
}
