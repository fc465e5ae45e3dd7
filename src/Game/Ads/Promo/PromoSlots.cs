using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Ads.Promo;

/// <summary>Puts the cross-promotion on a screen: the scene's list component and strips of tappable slots.</summary>
public static class PromoSlots
{
    /// <summary>This game's own package name: its entries in the lists are never shown.</summary>
    public const string OwnBundle = "com.velvetfox.taxishift";

    public const float SlotWidth = 192f, SlotHeight = 108f, Gap = 14f;

    /// <summary>The scene's promo component, reading the shipped lists or the configured address; slots 1–3 rotate.</summary>
    public static Ads AddPromotion(UiKit ui, SceneObject parent)
    {
        var runtime = ui.Scene.Runtime;
        return ui.Scene.Create("CrossPromotion", parent).Add<Ads>(a =>
        {
            a.frontURL = PromoAddresses.Front(runtime);
            a.bacURL = PromoAddresses.Back(runtime);
            a.BundleID = OwnBundle;
            a.isAd1 = a.isAd2 = a.isAd3 = true;
        });
    }

    /// <summary>A row of slots (positions 1..count of the front or back-screen list) under a small heading.</summary>
    public static SceneObject AddStrip(UiKit ui, SceneObject parent, string name, bool back, int count, Action<UiRect> place)
    {
        var strip = ui.Group(parent, name, place);
        ui.Label(strip, "Heading", back ? "MORE GAMES FROM OUR GARAGE" : "MORE GAMES",
            r => r.At(0.5f, 0f, 0, 0, count * (SlotWidth + Gap), 24), UiStyle.Tiny, UiStyle.TextMuted, bold: true);
        float total = count * SlotWidth + (count - 1) * Gap;
        for (int i = 0; i < count; i++)
        {
            float x = -total / 2 + i * (SlotWidth + Gap) + SlotWidth / 2;
            var slot = ui.Group(strip, "Slot" + (i + 1), r => r.At(0.5f, 0f, x, 28, SlotWidth, SlotHeight));
            slot.Add<UiRawImage>();
            var call = slot.Add(new Call { Slot_Number = i + 1, isBackAd = back });
            slot.Add(new UiButton { Incidental = true }).OnClick(call.FncBtnPress);
        }
        return strip;
    }
}
