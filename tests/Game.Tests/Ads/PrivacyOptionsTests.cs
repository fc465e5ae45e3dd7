/*
 * Drives the consent form through a headless game: it answers the first question, reopens the form
 * through PrivacyOptions, and checks that the later answer replaces the earlier one. A second game
 * has a privacy form that fails, and there the outcome is a log line.
 */
using TaxiShift.Engine.Input;
using TaxiShift.Game.Ads;
using TaxiShift.Services.Ads;

namespace TaxiShift.Game.Tests.Ads;

public class PrivacyOptionsTests
{
    [Fact]
    public void Players_asked_for_consent_can_reopen_the_form_and_a_broken_form_is_only_logged()
    {
        var host = AdsGame.Start(AdsGame.Quick(consentRequired: true));
        // The first question needs some game time to appear; the click below needs its panel to be
        // there.
        host.RunSeconds(0.5);
        host.Click("ConsentForm/Dim/Panel/DoNotConsent");
        Assert.True(PrivacyOptions.Required(host.Runtime));

        PrivacyOptions.ShowForm(host.Runtime);
        host.Step();
        host.Click("ConsentForm/Dim/Panel/Consent");
        host.Step();
        Assert.True(host.Ads().Consent.Personalised);

        // Back leaves the options as they stood.
        PrivacyOptions.ShowForm(host.Runtime);
        host.Step();
        host.PressKey(Key.Escape);
        host.Step();
        Assert.Null(host.Runtime.Scenes.FindPath("ConsentForm"));
        Assert.True(host.Ads().Consent.Personalised);

        // The injected failure touches the reopened options form but not the first question, which
        // is still shown and answered below.
        var broken = AdsGame.Start(AdsGame.Quick(consentRequired: true, failures: new InjectedFailures { PrivacyForm = "form broke" }));
        broken.RunSeconds(0.5);
        // The first question has to be answered: back does not take it away.
        broken.PressKey(Key.Escape);
        broken.Step();
        Assert.True(broken.IsActive("ConsentForm/Dim/Panel"));
        broken.Click("ConsentForm/Dim/Panel/Consent");
        PrivacyOptions.ShowForm(broken.Runtime);
        broken.Step();
        Assert.Contains(broken.Runtime.Log.Recent, e => e.Text == "Error showing privacy options form with error: form broke");
    }

    [Fact]
    public void Where_consent_is_not_asked_the_button_is_not_offered()
    {
        // Consent is not requested in this setup, so Required is false and a menu has no reason to
        // offer the button.
        var host = AdsGame.Ready();
        Assert.False(PrivacyOptions.Required(host.Runtime));
    }
}
