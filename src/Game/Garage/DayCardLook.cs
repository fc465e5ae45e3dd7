using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Garage;

/// <summary>Colours a calendar day's button by what its label says: yellow to claim, green when collected, grey until ready.</summary>
public sealed class DayCardLook : Component
{
    public UiLabel? label;
    public UiImage? back;

    private string shown = "";

    protected override void EveryFrame()
    {
        if (label == null || back == null || label.Text == shown) return;
        shown = label.Text;
        (back.Colour, label.Colour) = shown switch
        {
            DailyReward.Claimable => (UiStyle.Yellow, UiStyle.TextDark),
            DailyReward.Collected => (UiStyle.Good, UiStyle.Text),
            _ => (UiStyle.Locked, UiStyle.TextMuted),
        };
    }
}
