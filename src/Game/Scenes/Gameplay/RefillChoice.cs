using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Flow;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>
/// On the refill panel: the video button while a rewarded video can be shown, otherwise the plain fill-up,
/// so a driver with no video on offer is never left stranded. Checked every frame the panel is open.
/// </summary>
public sealed class RefillChoice : Component
{
    public const string VideoText = "Watch a short video for a free full tank and get the passenger there.";
    public const string CanText = "Fill up with a can of fuel and get the passenger there.";

    public SceneObject? videoButton;
    public SceneObject? directButton;
    public UiLabel? text;
    public GameManager? gameManager;

    protected override void Enabled() => Choose();

    protected override void EveryFrame() => Choose();

    private void Choose()
    {
        gameManager ??= FindComponent<GameManager>();
        bool video = gameManager?.RewardedVideoReady == true;
        videoButton?.SetActive(video);
        directButton?.SetActive(!video);
        string wanted = video ? VideoText : CanText;
        if (text != null && text.Text != wanted) text.Text = wanted;
    }
}
