/*
 * Gives the calendar code one way to reach a day's label and button by number, so it can loop over
 * days 1 to 7 instead of naming each field.
 */
using TaxiShift.Engine.Ui;

namespace TaxiShift.Game.Garage;

// The seven day slots of the calendar: button and label N belong to day N.
public sealed partial class DailyReward
{
    public UiLabel? timeLabel1, timeLabel2, timeLabel3, timeLabel4, timeLabel5, timeLabel6, timeLabel7;
    public UiButton? timerButton1, timerButton2, timerButton3, timerButton4, timerButton5, timerButton6, timerButton7;

    private UiLabel? LabelOf(int day) => day switch
    {
        1 => timeLabel1, 2 => timeLabel2, 3 => timeLabel3, 4 => timeLabel4, 5 => timeLabel5, 6 => timeLabel6, 7 => timeLabel7, _ => null,
    };

    private UiButton? ButtonOf(int day) => day switch
    {
        1 => timerButton1, 2 => timerButton2, 3 => timerButton3, 4 => timerButton4, 5 => timerButton5, 6 => timerButton6, 7 => timerButton7, _ => null,
    };

    /// <summary>
    /// The label and the button are checked separately, so a day outside 1 to 7, or a field not yet
    /// assigned, is skipped without an error.
    /// </summary>
    private void SetDay(int day, string text, bool claimable)
    {
        var label = LabelOf(day);
        if (label != null) label.Text = text;
        var button = ButtonOf(day);
        if (button != null) button.Interactable = claimable;
    }
}
