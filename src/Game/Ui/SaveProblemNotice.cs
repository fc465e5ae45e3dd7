using TaxiShift.Engine;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Game.Ui;

/// <summary>
/// A strip at the top of every screen while the player's progress cannot be written to disk, so a full
/// disk or a locked folder is never a surprise at the next start. It goes once a save works again.
/// </summary>
public sealed class SaveProblemNotice : Component
{
    public const string Text = "Progress cannot be saved: the game keeps trying";
    public const int SortOrder = 950;

    private SceneObject? strip;

    /// <summary>The game's notice layer, made once and kept across scenes.</summary>
    public static void Attach(GameRuntime runtime)
    {
        if (runtime.Shared.Get<SaveProblemNotice>() != null) return;
        var root = runtime.Scenes.CreateObject("SaveProblemLayer");
        root.Add(new UiScreen { SortOrder = SortOrder });
        root.Add<UiRect>().Fill();
        var strip = runtime.Scenes.CreateObject("SaveProblem", root);
        strip.Add<UiRect>().At(0.5f, 0, 0, 2, 520, 30);
        strip.Add(new UiImage { Colour = new Colour(150, 28, 28, 235), CornerRadius = 10 });
        var label = runtime.Scenes.CreateObject("Text", strip);
        label.Add<UiRect>().Fill(4);
        label.Add(new UiLabel { Text = Text, FontSize = 18, Colour = Colour.White, Bold = true });
        root.Add(new SaveProblemNotice { strip = strip });
        root.KeepAcrossScenes();
        strip.SetActive(false);
    }

    protected override void Created() => Shared.Claim(this);

    // Shown over pause and ads too: the game's clock may stand still, the problem does not.
    protected override bool RunsWhileSuspended => true;

    protected override void EveryFrame()
    {
        bool failing = Store.SavingFails;
        if (strip != null && strip.ActiveSelf != failing) strip.SetActive(failing);
    }
}
