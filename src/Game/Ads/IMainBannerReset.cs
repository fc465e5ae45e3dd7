namespace TaxiShift.Game.Ads;

/// <summary>The cross-promotion strip's rotation, moved on when the player refills the tank.</summary>
public interface IMainBannerReset
{
    void ResetMainBanners();
}
