using System.Globalization;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Game.Flow;

/// <summary>
/// The loading bar of a loading panel: fills in <see cref="loadingTime"/> seconds and shows the percentage.
/// It is a timed animation, not a measure of any load; it counts game time unless the wait it stands for
/// counts real time, so it is full just as that wait ends.
/// </summary>
public sealed class LoadingScript : Component
{
    public float loadingTime = 3f;
    public bool realTime;
    public UiImage? loadingBar;
    public UiLabel? Percent;

    protected override void BeforeFirstFrame()
    {
        if (loadingBar != null) loadingBar.FillAmount = 0;
    }

    protected override void EveryFrame()
    {
        if (loadingBar == null) return;
        float delta = realTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        if (loadingBar.FillAmount <= 1) loadingBar.FillAmount += 1f / loadingTime * delta;
        if (Percent != null) Percent.Text = (loadingBar.FillAmount * 100).ToString("0", CultureInfo.InvariantCulture) + "%";
    }
}
