using TaxiShift.Vehicle.Controls;
using TaxiShift.Engine.Objects;

namespace TaxiShift.Game.Flow;

/// <summary>
/// The control-choice panel shows the steering in use in the yellow look (and gives it the focus), the
/// others in the plain one. Each choice has both buttons; the panel shows one of each as it opens.
/// </summary>
public sealed class ControlChoiceMarks : Component
{
    public List<(SceneObject Plain, SceneObject Chosen)> choices = new();

    protected override void Enabled()
    {
        int current = Store.GetInt(StoredControl.Key, StoredControl.SteeringWheel);
        for (int mode = 0; mode < choices.Count; mode++)
        {
            choices[mode].Plain.SetActive(mode != current);
            choices[mode].Chosen.SetActive(mode == current);
        }
    }
}
