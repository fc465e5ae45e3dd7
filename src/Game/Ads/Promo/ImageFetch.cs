using TaxiShift.Engine.Rendering;

namespace TaxiShift.Game.Ads.Promo;

/// <summary>The outcome of one picture fetch: the picture, or a blank one when it could not be had.</summary>
public sealed class ImageFetch
{
    public Texture Result = Texture.Blank();
}
