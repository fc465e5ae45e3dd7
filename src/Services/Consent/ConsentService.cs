using TaxiShift.Services.Ads;

namespace TaxiShift.Services.Consent;

/// <summary>
/// The stand-in consent service: learns whether this player must be asked (a setting), shows the consent
/// form and the privacy-options form, and remembers the answer across runs. Declining still allows ads,
/// but only ones not chosen from the player's data.
/// </summary>
public sealed class ConsentService
{
    private readonly AdServices services;
    private readonly ConsentRecord record;

    internal ConsentService(AdServices services)
    {
        this.services = services;
        record = new ConsentRecord(services.Runtime.DataFolder, services.Runtime.Log);
        (Status, Personalised) = record.Read();
    }

    public ConsentState Status { get; private set; }

    /// <summary>Whether the player agreed to ads chosen from their data.</summary>
    public bool Personalised { get; private set; }

    public bool AdsAllowed => Status is ConsentState.Obtained or ConsentState.NotRequired;

    /// <summary>Whether the player lives where consent is asked, and so must be able to change the answer.</summary>
    public bool MustOfferPrivacyChoice =>
        services.Settings.ConsentRequired && Status is ConsentState.Required or ConsentState.Obtained;

    /// <summary>Finds out whether consent is needed; the answer is an error text or null.</summary>
    public void Refresh(Action<string?> done)
    {
        services.Queue.After(services.Settings.ConsentUpdateSeconds, () =>
        {
            var failure = services.Settings.Failures.ConsentUpdate;
            if (failure.Length > 0)
            {
                done(failure);
                return;
            }
            if (Status != ConsentState.Obtained)
            {
                Status = services.Settings.ConsentRequired ? ConsentState.Required : ConsentState.NotRequired;
                if (Status == ConsentState.NotRequired) record.Write(new(Status, false));
            }
            done(null);
        });
    }

    /// <summary>Shows the consent form when the player has still to answer; done once answered (or at once).</summary>
    public void AskIfNeeded(Action<string?> done)
    {
        if (Status != ConsentState.Required)
        {
            services.Queue.Post(() => done(null));
            return;
        }
        Ask(ConsentForm.Kind.FirstAsk, services.Settings.Failures.ConsentForm, done);
    }

    /// <summary>Lets the player change the answer; done with an error text when the form cannot be shown.</summary>
    public void AskPrivacyChoice(Action<string?> done)
    {
        if (!MustOfferPrivacyChoice)
        {
            services.Queue.Post(() => done("privacy options are not required for this player"));
            return;
        }
        Ask(ConsentForm.Kind.PrivacyOptions, services.Settings.Failures.PrivacyForm, done);
    }

    private void Ask(ConsentForm.Kind kind, string failure, Action<string?> done)
    {
        if (failure.Length > 0)
        {
            services.Queue.Post(() => done(failure));
            return;
        }
        if (!ConsentForm.Open(services, kind, Personalised, accepted =>
            {
                Status = ConsentState.Obtained;
                Personalised = accepted;
                record.Write(new(Status, accepted));
                done(null);
            }))
            services.Queue.Post(() => done("another full-screen ad or form is up"));
    }
}
