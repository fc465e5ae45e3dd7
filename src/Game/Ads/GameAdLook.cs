using TaxiShift.Game.Ui;
using TaxiShift.Services.Ads;

namespace TaxiShift.Game.Ads;

/// <summary>The game's own style for the ad screens, so the consent form and house ads match the game.</summary>
public static class GameAdLook
{
    public static readonly AdLook Value = new()
    {
        Panel = UiStyle.DialogBack,
        Back = UiStyle.Night,
        Accent = UiStyle.Yellow,
        OnAccent = UiStyle.TextDark,
        Quiet = UiStyle.NightLight,
        Text = UiStyle.Text,
        Muted = UiStyle.TextMuted,
        Dim = UiStyle.Dim,
        Heading = UiStyle.Heading,
        Body = UiStyle.Body,
        Small = UiStyle.Small,
        Corner = UiStyle.Corner,
        ButtonHeight = UiStyle.ButtonHeight,
    };
}
