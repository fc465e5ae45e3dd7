using TaxiShift.Engine.Objects;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Flow;

/// <summary>A full-screen loading panel: a hint, the bar and its percentage. Starts hidden unless asked.</summary>
public static class LoadingPanel
{
    public static SceneObject Build(UiKit ui, SceneObject parent, string name, float seconds, string hint = "LOADING", bool shown = false)
    {
        var panel = ui.Blocker(parent, name, UiStyle.Night);
        ui.Label(panel, "Hint", hint, UiKit.Centre(0, -40, 900, 60), UiStyle.Heading, UiStyle.Yellow, bold: true);
        var bar = ui.Bar(panel, "loadingBar", UiKit.Centre(0, 30, 620, 26), UiStyle.Yellow);
        var percent = ui.Label(panel, "Percent", "0%", UiKit.Centre(0, 76, 200, 36), UiStyle.Body, UiStyle.Text, bold: true);
        panel.Add(new LoadingScript { loadingTime = seconds, loadingBar = bar, Percent = percent });
        panel.SetActive(shown);
        return panel;
    }

    /// <summary>Shows the panel with its bar timed to the wait it covers, so the bar is full as the wait ends.</summary>
    public static void Show(SceneObject? panel, float seconds, bool realTime = false)
    {
        if (panel == null) return;
        if (panel.Get<LoadingScript>() is { } bar)
        {
            bar.loadingTime = seconds;
            bar.realTime = realTime;
        }
        panel.SetActive(true);
    }
}
