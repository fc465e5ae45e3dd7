using TaxiShift.Engine.Objects;
using TaxiShift.Services.Ads;

namespace TaxiShift.Services.Consent;

/// <summary>The consent form over the game: what the ads use, and the two answers. The game waits behind it.</summary>
public sealed class ConsentForm : Component
{
    public const int SortOrder = 860;

    public enum Kind { FirstAsk, PrivacyOptions }

    private const string Explanation =
        "This game is free because it shows ads. With your consent, ad partners may use data from this device " +
        "to choose ads that suit you. If you do not consent you still see ads, but they are not chosen for you.";

    private AdServices? services;
    private Action<bool>? answered;
    private Kind kind;
    private bool personalisedNow;

    // The game is held behind the form, but back must still reach it.
    protected override bool RunsWhileSuspended => true;

    /// <summary>Shows the form; false when another full-screen ad or form is already up.</summary>
    internal static bool Open(AdServices services, Kind kind, bool personalisedNow, Action<bool> answered)
    {
        var form = new ConsentForm { services = services, answered = answered, kind = kind, personalisedNow = personalisedNow };
        if (!services.FullScreen.Take(form)) return false;
        var parts = services.Parts();
        var look = parts.Look;
        var layer = parts.Layer("ConsentForm", SortOrder);
        layer.Add(form);
        var dim = parts.Box(layer, "Dim", r => r.Fill(), look.Dim);
        var panel = parts.Box(dim, "Panel", r => r.At(0.5f, 0.5f, 0, 0, 780, 450), look.Panel, look.Corner);
        string title = kind == Kind.FirstAsk ? "Ads and your data" : "Privacy options for ads";
        parts.Text(panel, "Title", title, r => r.At(0.5f, 0, 0, 24, 700, 50), look.Heading, look.Accent, bold: true);
        parts.Text(panel, "Body", Explanation, r => r.At(0.5f, 0, 0, 90, 700, 170), look.Body, look.Text);
        string footer = kind == Kind.FirstAsk
            ? "You can change your answer later under privacy options in the main menu."
            : "Your answer now: " + (personalisedNow ? "ads may be chosen from your data." : "ads are not chosen for you.");
        parts.Text(panel, "Footer", footer, r => r.At(0.5f, 0, 0, 268, 700, 60), look.Small, look.Muted);
        parts.Button(panel, "Consent", "Consent", r => r.At(0.5f, 1, 160, -28, 280, look.ButtonHeight), () => form.Answer(true));
        parts.Button(panel, "DoNotConsent", "Do not consent", r => r.At(0.5f, 1, -160, -28, 280, look.ButtonHeight),
            () => form.Answer(false), main: false);
        return true;
    }

    // Back leaves the privacy options as they were; the first question must be answered.
    protected override void EveryFrame()
    {
        if (kind == Kind.PrivacyOptions && Input.BackWentDown) Answer(personalisedNow);
    }

    private void Answer(bool accepted)
    {
        if (answered == null) return;
        var then = answered;
        answered = null;
        services!.FullScreen.Leave(this);
        Destroy(Object);
        then(accepted);
    }
}
