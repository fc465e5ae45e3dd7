using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;
using TaxiShift.Vehicle;

namespace TaxiShift.Game.Driving;

/// <summary>A label of the game-over screens that says what ended the level, written each time its screen opens.</summary>
public sealed class GameOverCauseText : Component
{
    public UiLabel? label;
    public IReadOnlyDictionary<GameOverCause, string> texts = new Dictionary<GameOverCause, string>();

    protected override void Enabled()
    {
        var cause = FindWithTag(VehicleTags.Player)?.Get<PessengerPick>()?.gameOverCause ?? GameOverCause.Crash;
        if (label != null && texts.TryGetValue(cause, out var text)) label.Text = text;
    }
}
