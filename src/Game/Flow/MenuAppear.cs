using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Sequences;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Flow;

using Ads = TaxiShift.Game.Ads.Promo.Ads;

/// <summary>
/// The exit dialog on the back key: quit, stay or rate the game. The game stops half a second after it
/// opens, unless the player has already answered by then.
/// </summary>
public sealed class MenuAppear : Component
{
    public const float StopDelay = 0.5f, CloseDelay = 0.1f;

    public string bundleId = "";
    public SceneObject? exit_pnl;

    /// <summary>The store page address before the package name (a setting ending in "id=").</summary>
    public string detailsPage = "";

    /// <summary>Closes an open panel of the screen first (back goes back); true when it closed one.</summary>
    public Func<bool>? closeTopPanel;

    /// <summary>
    /// True while the back key must open nothing: the age gate asks, or the menu is on its way to another
    /// scene (a dialog stopping the game then would stop the wait for the scene too).
    /// </summary>
    public Func<bool>? backIgnored;

    private bool isOpen;

    protected override void BeforeFirstFrame() => exit_pnl?.SetActive(false);

    protected override void EveryFrame()
    {
        if (!Input.BackWentDown) return;
        Ads.ResetMainBannersOf(Runtime);
        if (exit_pnl == null || exit_pnl.ActiveSelf || backIgnored?.Invoke() == true) return;
        if (closeTopPanel?.Invoke() == true) return;
        Run(Open());
    }

    private IEnumerator<Wait> Open()
    {
        isOpen = true;
        exit_pnl!.SetActive(true);
        yield return Wait.Seconds(StopDelay);
        // Answered already: stopping now would leave the game frozen with no dialog to resume from.
        if (!isOpen) yield break;
        Time.TimeScale = 0;
        Audio.GlobalVolume = 0;
    }

    public void Nobutton() => Run(Close());

    private IEnumerator<Wait> Close()
    {
        isOpen = false;
        Time.TimeScale = 1;
        Audio.GlobalVolume = 1;
        yield return Wait.Seconds(CloseDelay);
        exit_pnl?.SetActive(false);
    }

    public void ClickExit() => Device.Quit();

    public void RateUrl()
    {
        LinkOpener.Open(Runtime, detailsPage + bundleId);
        Time.TimeScale = 1;
        Audio.GlobalVolume = 1;
    }
}
