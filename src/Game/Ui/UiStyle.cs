using TaxiShift.Engine.Rendering;

namespace TaxiShift.Game.Ui;

/// <summary>The game's look: one palette and one set of text sizes for every screen.</summary>
public static class UiStyle
{
    // Taxi yellow on deep night blue, with a warm white for text.
    public static readonly Colour Yellow = Colour.Hex("#FFC629");
    public static readonly Colour YellowDark = Colour.Hex("#D99A00");
    public static readonly Colour Night = Colour.Hex("#14203A");
    public static readonly Colour NightLight = Colour.Hex("#22345A");
    public static readonly Colour PanelBack = Colour.Hex("#14203AEE");
    /// <summary>Dialogs are opaque: nothing under one shows through its words.</summary>
    public static readonly Colour DialogBack = Night;
    public static readonly Colour Dim = Colour.Hex("#000000AA");
    public static readonly Colour Text = Colour.Hex("#FFF8E7");
    public static readonly Colour TextDark = Colour.Hex("#1B1B1B");
    public static readonly Colour TextMuted = Colour.Hex("#A9B6CF");
    public static readonly Colour Good = Colour.Hex("#3FB950");
    public static readonly Colour Bad = Colour.Hex("#E5484D");
    public static readonly Colour Info = Colour.Hex("#3D8BFD");
    public static readonly Colour Locked = Colour.Hex("#4A556E");

    public const float Title = 56f;
    public const float Heading = 36f;
    public const float Body = 26f;
    public const float Small = 20f;
    public const float Tiny = 16f;

    public const float Corner = 14f;
    public const float ButtonHeight = 64f;
}
