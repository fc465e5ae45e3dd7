using TaxiShift.Engine.Input;
using TaxiShift.Engine.Objects;
using TaxiShift.Game.Driving;
using TaxiShift.Vehicle;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Flow;

/// <summary>
/// Opens and closes the pause menu from the keyboard and pad (Escape/B, P, Start), and pauses the level
/// when the game's window loses the focus. No pause while a level-end, offer or loading panel is up, nor
/// once the level has begun to end; the pause button is hidden then. Over the drive, back first closes
/// the panel on top (the garage offer, the refill panel, the big map) rather than pausing over it.
/// </summary>
public sealed class PauseControl : Component
{
    public GameManager? gameManager;
    public List<SceneObject> busyPanels = new();
    public SceneObject? pauseButton;
    private PessengerPick? trip;

    private bool LevelEnding => trip is { LevelEnding: true };

    /// <summary>Closes a panel opened from the pause menu first (back goes back); true when it closed one.</summary>
    public Func<bool>? closeTopPanel;

    /// <summary>Panels over the drive that back closes, the top-most first, each with how it closes.</summary>
    public List<(SceneObject Panel, Action Close)> closedByBack = new();

    private bool hadFocus = true;

    protected override void EveryFrame()
    {
        bool focus = Runtime.WindowFocused;
        bool lostFocus = hadFocus && !focus;
        hadFocus = focus;
        trip ??= FindWithTag(VehicleTags.Player)?.Get<PessengerPick>();
        bool busy = LevelEnding || busyPanels.Exists(p => p.ActiveInHierarchy);
        if (pauseButton != null && pauseButton.ActiveSelf == busy) pauseButton.SetActive(!busy);
        if (Input.BackWentDown && gameManager is { IsPaused: false } && CloseTopPanel()) return;
        if (gameManager == null || busy) return;

        bool toggle = DrivingKeys.WentDown(Input, DrivingAction.Pause);
        if (gameManager.IsPaused)
        {
            if (Input.BackWentDown && closeTopPanel?.Invoke() == true) return;
            // P or Start means drive on now: every panel opened from the pause menu goes with it.
            if (toggle) while (closeTopPanel?.Invoke() == true) { }
            if (Input.BackWentDown || toggle) gameManager.Pause(false);
        }
        else if (Input.BackWentDown || toggle || lostFocus) gameManager.Pause(true);
    }

    private bool CloseTopPanel()
    {
        foreach (var (panel, close) in closedByBack)
            if (panel.ActiveInHierarchy)
            {
                close();
                return true;
            }
        return false;
    }
}
