using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Ads.Promo;

/// <summary>
/// One on-screen promotion slot: shows the picture at its position in the front or back-screen list once that
/// list is ready, swaps to the new picture after each rotation, and opens the game's store page when tapped.
/// A slot whose picture did not load shows nothing and takes no taps, nor does any slot while its list reloads.
/// </summary>
public sealed class Call : Component
{
    public int Slot_Number = 1;
    public bool isBackAd;
    public bool shown;
    public UiRawImage? adTex;
    public float timeOfUpdate;

    protected override void Created()
    {
        adTex = Object.Get<UiRawImage>();
        if (!shown && adTex != null) adTex.Colour = Colour.Clear;
    }

    protected override void BeforeFirstFrame()
    {
        SetTappable(false);
        ShowWhenReady();
    }

    protected override void EveryFrame()
    {
        if (!shown) ShowWhenReady();
        var ads = Ads.Current(Runtime);
        if (ads == null) return;
        // While the list reloads (the back key on the menu asks for that) a tap would open nothing.
        if (!(isBackAd ? ads.backReady : ads.fronadReady)) SetTappable(false);
        float lastUpdate = isBackAd ? ads.backAdLastUpate : ads.frontAdLastUpate;
        if (timeOfUpdate <= lastUpdate)
        {
            timeOfUpdate = Time.Now;
            shown = false;
        }
    }

    private void ShowWhenReady()
    {
        var ads = Ads.Current(Runtime);
        if (ads == null || adTex == null || !(isBackAd ? ads.backReady : ads.fronadReady)) return;
        var picture = ads.GetAdTexture(Slot_Number, isBackAd);
        if (picture == null) return;
        adTex.Texture = picture;
        shown = true;
        // A picture that failed to download is a blank one: an opaque blank would be a white box.
        adTex.Colour = picture.IsBlank ? Colour.Clear : new Colour(255, 255, 255, 255);
        SetTappable(!picture.IsBlank);
    }

    private void SetTappable(bool on)
    {
        if (Object.Get<UiButton>() is { } button) button.Interactable = on;
    }

    /// <summary>Tap: opens the slot's link (web pages only).</summary>
    public void FncBtnPress()
    {
        var ads = Ads.Current(Runtime);
        if (ads == null || !(isBackAd ? ads.backReady : ads.fronadReady)) return;
        var link = ads.GetAdURL(Slot_Number, isBackAd);
        if (link.Length == 0 || ads.GetAdTexture(Slot_Number, isBackAd) is not { IsBlank: false }) return;
        LinkOpener.Open(Runtime, link);
    }
}
