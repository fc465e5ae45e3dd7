using TaxiShift.Engine.Objects;
using TaxiShift.Services.Ads;
using TaxiShift.Services.Consent;

namespace TaxiShift.Game.Ads;

/// <summary>Talks to the consent service for the wrapper: asks for consent and starts the ads once it is given.</summary>
public sealed class NetworkConsentController : Component
{
    private ConsentService Consent => AdServices.For(Runtime).Consent;

    /// <summary>
    /// Refreshes what the service knows and asks the player if needed. The completion hears an error or
    /// that consent is settled; once the form is answered the ads start straight away instead.
    /// </summary>
    public void AskForConsent(Action<string?> onComplete)
    {
        Consent.Refresh(updateError =>
        {
            if (updateError != null)
            {
                onComplete(updateError);
                return;
            }
            if (Consent.AdsAllowed)
            {
                onComplete(null);
                return;
            }
            Consent.AskIfNeeded(formError =>
            {
                if (formError != null) onComplete(formError);
                else if (Consent.AdsAllowed) NetworkAds_Custom.instance(Runtime)?.initializeAds();
            });
        });
    }

}
