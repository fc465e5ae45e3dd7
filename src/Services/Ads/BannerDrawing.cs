/*
 * Builds the scene objects of one banner when Banner.Arrive first has an ad to show, and returns
 * the box that Banner then shows, hides and takes down. Height picks the layout: tall banners put
 * the words under the picture, flat ones beside it.
 */
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Services.Ads;

/// <summary>Draws a loaded banner on the banner layer: the house ad's picture and words, marked as an ad.</summary>
internal static class BannerDrawing
{
    public static SceneObject Build(AdServices services, Banner banner, HouseAd ad, Action clicked)
    {
        var parts = services.Parts();
        var look = parts.Look;
        var (ax, ay) = AnchorPoint(banner.Anchor);
        float w = banner.Size.Width, h = banner.Size.Height;
        var box = parts.Box(services.BannerLayer(), "Banner " + banner.Unit, r => r.At(ax, ay, 0, 0, w, h), look.Quiet, 6);
        var frame = box.Get<UiImage>()!;
        frame.Border = look.Accent;
        frame.BorderWidth = 2;
        box.Add(new UiButton { Incidental = true }).OnClick(clicked);
        // Banner.Destroy looks this handle up on the box to remove it; without it the drawn banner
        // would stay.
        box.Add<AdViewHandle>();
        var picture = services.Art.PictureOf(ad);
        // At 300x250 the picture is 300 by 168.75, leaving 81.25 below for words. At 320x50 it is
        // about 88.9 wide, under the cap of a third of the width.
        bool tall = h >= 150;
        float pictureW = tall ? w : MathF.Min(h * 16 / 9, w / 3);
        float pictureH = tall ? w * 9 / 16 : h;
        parts.Picture(box, "Picture", r => r.At(0, 0, 0, 0, pictureW, pictureH), picture);
        float textX = tall ? 0 : pictureW;
        float textY = tall ? pictureH : 0;
        // A flat banner 50 high gives 18, unless the look's small size is less.
        float lineSize = tall ? look.Small - 4 : MathF.Min(look.Small, MathF.Max(12, (h - textY) * 0.36f));
        parts.Text(box, "Title", ad.Title, r => r.At(0, 0, textX + 8, textY + 2, w - textX - 56, (h - textY) / 2),
            lineSize + 2, look.Accent, bold: true, align: TextAlign.Left);
        parts.Text(box, "Line", ad.Line, r => r.At(0, 0, textX + 8, textY + (h - textY) / 2, w - textX - 16, (h - textY) / 2 - 2),
            lineSize, look.Text, align: TextAlign.Left);
        parts.AdMark(box, anchorX: 1);
        return box;
    }

    private static (float X, float Y) AnchorPoint(BannerAnchor anchor) => anchor switch
    {
        BannerAnchor.Top => (0.5f, 0f),
        BannerAnchor.Bottom => (0.5f, 1f),
        BannerAnchor.TopLeft => (0f, 0f),
        BannerAnchor.TopRight => (1f, 0f),
        BannerAnchor.BottomLeft => (0f, 1f),
        BannerAnchor.BottomRight => (1f, 1f),
        _ => (0.5f, 0.5f),
    };
}
