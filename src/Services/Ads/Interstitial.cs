namespace TaxiShift.Services.Ads;

/// <summary>
/// A loaded full-screen ad. It can be shown once; while it is up the game stands still, and it goes
/// away only through its close button (or when destroyed).
/// </summary>
public sealed class Interstitial
{
    private readonly AdServices services;
    private readonly HouseAd ad;
    private InterstitialOverlay? overlay;

    internal Interstitial(AdServices services, string unit, HouseAd ad)
    {
        this.services = services;
        this.ad = ad;
        Unit = unit;
        Delivery = $"house ads, unit {unit}, \"{ad.Title}\"";
    }

    public string Unit { get; }

    /// <summary>Who served the ad and what it shows.</summary>
    public string Delivery { get; }

    public bool WasShown { get; private set; }
    public bool IsDestroyed { get; private set; }
    public bool IsShowing => overlay != null;

    /// <summary>Whether it may be shown now: loaded, never shown and not destroyed.</summary>
    public bool ReadyToShow => !WasShown && !IsDestroyed;

    public event Action? Opened, Closed, Seen, Clicked, Earned;
    public event Action<string>? ShowFailed;

    public void Show()
    {
        string? problem = IsDestroyed ? "the ad was destroyed"
            : WasShown ? "the ad was already shown"
            : services.Settings.Failures.InterstitialShow.Length > 0 ? services.Settings.Failures.InterstitialShow
            : !services.FullScreen.Take(this) ? "another full-screen ad is up"
            : null;
        if (problem != null)
        {
            ShowFailed?.Invoke(problem);
            return;
        }
        WasShown = true;
        overlay = InterstitialOverlay.Open(services, ad, Close, () => Clicked?.Invoke());
        Opened?.Invoke();
        Seen?.Invoke();
        Earned?.Invoke();
    }

    /// <summary>Frees the ad; one on screen is taken down with it.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        if (IsShowing) Close();
    }

    private void Close()
    {
        if (overlay == null) return;
        overlay.TakeDown();
        overlay = null;
        services.FullScreen.Leave(this);
        Closed?.Invoke();
    }
}
