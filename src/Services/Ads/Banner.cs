using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Services.Ads;

/// <summary>
/// A banner view: loads a house ad after the network's latency and shows it at its anchor as soon as it
/// has loaded (unless hidden). Once destroyed it ignores everything.
/// </summary>
public sealed class Banner
{
    private readonly AdServices services;
    private SceneObject? view;
    private bool hidden;

    internal Banner(AdServices services, string unit, BannerSize size, BannerAnchor anchor)
    {
        this.services = services;
        Unit = unit;
        Size = size;
        Anchor = anchor;
    }

    public string Unit { get; }
    public BannerSize Size { get; }
    public BannerAnchor Anchor { get; }
    public bool IsLoaded { get; private set; }
    public bool IsDestroyed { get; private set; }
    public bool IsShown => view is { ActiveSelf: true };

    /// <summary>Who served the banner and what it shows; null until it has loaded.</summary>
    public string? Delivery { get; private set; }

    /// <summary>The drawn banner, once loaded (for tests and screenshots).</summary>
    public SceneObject? View => view;

    public event Action? Loaded, Earned, Seen, Clicked, Opened, Closed;
    public event Action<string>? LoadFailed;

    public void Load()
    {
        if (IsDestroyed) return;
        services.Queue.After(services.Settings.LoadSeconds, Arrive);
    }

    public void Show()
    {
        hidden = false;
        if (!IsDestroyed) view?.SetActive(true);
    }

    public void Hide()
    {
        hidden = true;
        if (!IsDestroyed) view?.SetActive(false);
    }

    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        view?.Get<AdViewHandle>()?.TakeDown();
        view = null;
    }

    private void Arrive()
    {
        if (IsDestroyed) return;
        var failure = services.Settings.Failures.BannerLoad;
        if (failure.Length > 0 || !services.Fills())
        {
            LoadFailed?.Invoke(failure.Length > 0 ? failure : "no ad to fill the banner");
            return;
        }
        var ad = services.NextHouseAd();
        view ??= BannerDrawing.Build(services, this, ad, WasClicked);
        view.SetActive(!hidden);
        IsLoaded = true;
        Delivery = $"house ads, unit {Unit}, {Size.Width}x{Size.Height}, \"{ad.Title}\"";
        Loaded?.Invoke();
        Seen?.Invoke();
        Earned?.Invoke();
    }

    // A house ad has no page to open on the desktop: it opens and closes at once.
    private void WasClicked()
    {
        Clicked?.Invoke();
        Opened?.Invoke();
        Closed?.Invoke();
    }
}
