/*
 * Runs the consent flow from refresh through form to stored answer, with delays and failures set
 * by the settings. Refresh has to finish before AskIfNeeded can know whether a form is due, so the
 * tests ask from inside its callback. Answers are kept in the data folder, and starting a second
 * host on the same folder plays the part of the next run.
 */
using TaxiShift.Services.Ads;
using TaxiShift.Services.Consent;

namespace TaxiShift.Services.Tests.Ads;

public sealed class ConsentServiceTests : IDisposable
{
    /// <summary>
    /// Only a path at this point. xUnit creates the class anew for each test, so every test has its
    /// own folder, and Dispose allows for one that was never created.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ads-consent-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
    }

    private static AdSettings Asking(InjectedFailures? failures = null) => new()
    {
        ConsentRequired = true,
        ConsentUpdateSeconds = 0.1,
        Failures = failures ?? new InjectedFailures(),
    };

    [Theory]
    [InlineData("ConsentForm/Dim/Panel/Consent", true)]
    [InlineData("ConsentForm/Dim/Panel/DoNotConsent", false)]
    public void The_answer_on_the_form_allows_ads_and_is_remembered_next_run(string button, bool personalised)
    {
        var (host, ads) = AdHost.Start(Asking(), folder);
        // Starts as text because success is reported as null; finding null later proves that the
        // callback ran.
        string? formError = "not answered";
        ads.Consent.Refresh(_ => ads.Consent.AskIfNeeded(e => formError = e));
        host.RunSeconds(0.2);
        Assert.Equal(ConsentState.Required, ads.Consent.Status);
        Assert.False(ads.Consent.AdsAllowed);
        double gameTime = host.Runtime.Time.GameTime;
        host.RunSeconds(0.5);
        // Game time stands still for the half second the form is up.
        Assert.Equal(gameTime, host.Runtime.Time.GameTime);

        host.Click(button);
        host.Step();

        Assert.Null(formError);
        Assert.True(ads.Consent.AdsAllowed);
        Assert.Equal(personalised, ads.Consent.Personalised);
        Assert.False(host.Shows("ConsentForm"));
        var (_, nextRun) = AdHost.Start(Asking(), folder);
        // Nothing has been refreshed in this run, so the status can only come from the stored
        // answer.
        Assert.Equal(ConsentState.Obtained, nextRun.Consent.Status);
        Assert.Equal(personalised, nextRun.Consent.Personalised);
        Assert.True(nextRun.Consent.MustOfferPrivacyChoice);
    }

    [Fact]
    public void Where_consent_is_not_asked_no_form_shows_and_no_privacy_options_are_offered()
    {
        var (host, ads) = AdHost.Start(AdHost.Quick(), folder);
        string? privacyError = null;
        ads.Consent.Refresh(_ => ads.Consent.AskIfNeeded(_ => { }));
        host.RunSeconds(0.2);
        ads.Consent.AskPrivacyChoice(e => privacyError = e);
        host.Step();

        Assert.Equal(ConsentState.NotRequired, ads.Consent.Status);
        Assert.False(host.Shows("ConsentForm"));
        Assert.False(ads.Consent.MustOfferPrivacyChoice);
        // Asking for the privacy choice where none is offered answers with an error instead of
        // opening a form.
        Assert.NotNull(privacyError);
    }

    [Fact]
    public void Failures_are_answered_as_errors_and_leave_consent_unsettled()
    {
        // Both failures are set, but the callback only records the error and never asks for the
        // form, so the update failure is the one seen.
        var (host, ads) = AdHost.Start(Asking(new InjectedFailures { ConsentUpdate = "offline", ConsentForm = "form broke" }), folder);
        string? updateError = null, formError = null;
        ads.Consent.Refresh(e => updateError = e);
        host.RunSeconds(0.2);
        Assert.Equal("offline", updateError);
        Assert.Equal(ConsentState.Unknown, ads.Consent.Status);
        Assert.False(ads.Consent.AdsAllowed);

        // Here the update succeeds and only the form fails, which leaves the status at Required
        // instead of Unknown.
        var (host2, ads2) = AdHost.Start(Asking(new InjectedFailures { ConsentForm = "form broke" }), folder);
        ads2.Consent.Refresh(_ => ads2.Consent.AskIfNeeded(e => formError = e));
        host2.RunSeconds(0.3);
        Assert.Equal("form broke", formError);
        Assert.Equal(ConsentState.Required, ads2.Consent.Status);
    }

    [Fact]
    public void An_unreadable_answer_file_means_asking_again()
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, ConsentRecord.FileName), "{ not json");
        var (_, ads) = AdHost.Start(Asking(), folder);
        // Broken JSON counts as no answer and does not stop the start.
        Assert.Equal(ConsentState.Unknown, ads.Consent.Status);
    }
}
