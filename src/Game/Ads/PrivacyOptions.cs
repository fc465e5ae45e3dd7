using TaxiShift.Engine;
using TaxiShift.Services.Ads;

namespace TaxiShift.Game.Ads;

/// <summary>The main menu's privacy-options button: whether to offer it, and the form it opens.</summary>
public static class PrivacyOptions
{
    /// <summary>True when the player lives where consent is asked and so may change the answer.</summary>
    public static bool Required(GameRuntime runtime) => AdServices.For(runtime).Consent.MustOfferPrivacyChoice;

    /// <summary>Opens the form; a form that cannot be shown is only logged.</summary>
    public static void ShowForm(GameRuntime runtime) =>
        AdServices.For(runtime).Consent.AskPrivacyChoice(error =>
        {
            if (error != null) runtime.Log.Error("Error showing privacy options form with error: " + error);
        });
}
