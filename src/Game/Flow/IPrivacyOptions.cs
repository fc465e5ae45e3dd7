namespace TaxiShift.Game.Flow;

/// <summary>What the menu needs from the consent service: whether to offer privacy options, and their form.</summary>
public interface IPrivacyOptions
{
    bool IsPrivacyOptionsRequired { get; }

    /// <summary>Shows the form; the completion hears an error text, or null when it closed normally.</summary>
    void ShowPrivacyOptionsForm(Action<string?> onComplete);
}
