namespace Hemline.Game.Services.Contracts;

/// <summary>The service that asks for, and remembers, the player's consent to ads. Callbacks get an error text, or none.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }
    bool CanRequestAds { get; }
    bool ArePrivacyOptionsRequired { get; }

    void Update(bool isUnderAgeOfConsent, Action<string?> onUpdated);

    void ShowFormIfRequired(Action<string?> onDismissed);

    void ShowPrivacyOptions(Action<string?> onDismissed);
}

public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }
