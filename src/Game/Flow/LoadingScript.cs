using System.Globalization;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Game.Flow;

/// <summary>
/// The loading bar of a loading panel: fills in <see cref="loadingTime"/> seconds of game time and shows
/// the percentage. It is a timed animation, not a measure of any load.
/// </summary>
public sealed class LoadingScript : Component
{
    public float loadingTime = 3f;
    public UiImage? loadingBar;
    public UiLabel? Percent;

    protected override void BeforeFirstFrame()
    {
        if (loadingBar != null) loadingBar.FillAmount = 0;
    }

    protected override void EveryFrame()
    {
        if (loadingBar == null) return;
        if (loadingBar.FillAmount <= 1) loadingBar.FillAmount += 1f / loadingTime * Time.DeltaTime;
        if (Percent != null) Percent.Text = (loadingBar.FillAmount * 100).ToString("0", CultureInfo.InvariantCulture) + "%";
    }
}
