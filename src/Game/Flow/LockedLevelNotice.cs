using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Sequences;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Game.Flow;

/// <summary>A short word when a locked level is tapped: the level to finish first.</summary>
public sealed class LockedLevelNotice : Component
{
    public const double ShowSeconds = 2;

    public SceneObject? panel;
    public UiLabel? text;

    private int shown;

    protected override void BeforeFirstFrame() => panel?.SetActive(false);

    public void Show(int level)
    {
        if (text != null) text.Text = $"FINISH LEVEL {level - 1} TO OPEN LEVEL {level}";
        panel?.SetActive(true);
        Run(HideLater(++shown));
    }

    // A later tap starts its own two seconds; closing the selection takes the word away with it.
    private IEnumerator<Wait> HideLater(int which)
    {
        yield return Wait.RealSeconds(ShowSeconds);
        if (which == shown) panel?.SetActive(false);
    }

    protected override void Disabled() => panel?.SetActive(false);
}
