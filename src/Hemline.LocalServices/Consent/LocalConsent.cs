/*
 * Answers consent questions from the service settings and one stored preference. Update has to
 * succeed before Status leaves Unknown; after that the mode decides, and in the required mode the
 * stored answer too. Ask puts up the form, stores the answer, raises Answered and only then calls
 * back, so both listeners can already read the new value.
 */
namespace Hemline.LocalServices.Consent;

/// <summary>Consent as the settings want it: not needed, asked for by a form whose answer is kept, or failing.</summary>
internal sealed class LocalConsent(ServiceSettings settings, ServiceLoop loop, Widget layer) : IConsent
{
    private const string AnswerKey = "ADS_CONSENT";

    private bool isUpdated;

    public event Action<bool>? Answered;

    /// <summary>
    /// Obtained means answered, not agreed: a stored refusal counts too, which is why CanRequestAds
    /// also checks IsRefused.
    /// </summary>
    public ConsentStatus Status => (isUpdated, settings.Consent) switch
    {
        (false, _) => ConsentStatus.Unknown,
        (_, ConsentMode.Required) => HasAgreed is null ? ConsentStatus.Required : ConsentStatus.Obtained,
        _ => ConsentStatus.NotRequired,
    };

    public bool CanRequestAds => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained && !IsRefused;

    public bool ArePrivacyOptionsRequired => settings.Consent == ConsentMode.Required;

    /// <summary>
    /// No answer yet is not a refusal, since null == false gives false.
    /// </summary>
    public bool IsRefused => ArePrivacyOptionsRequired && HasAgreed == false;

    /// <summary>
    /// A missing preference reads as -1, and any number but 0 and 1 counts as not answered.
    /// </summary>
    private static bool? HasAgreed => World.Current.Preferences.GetInt(AnswerKey, -1) switch { 0 => false, 1 => true, _ => null };

    public void Update(bool isUnderAgeOfConsent, Action<string?> onUpdated) => loop.Post(() =>
    {
        isUpdated = settings.Consent != ConsentMode.Failing;
        onUpdated(isUpdated ? null : "The consent service is set to fail.");
    });

    public void ShowFormIfRequired(Action<string?> onDismissed)
    {
        if (Status == ConsentStatus.Required) Ask(onDismissed);
        else onDismissed(null);
    }

    public void ShowPrivacyOptions(Action<string?> onDismissed)
    {
        if (ArePrivacyOptionsRequired) Ask(onDismissed);
        else onDismissed("No privacy options are required.");
    }

    private void Ask(Action<string?> onDismissed) => layer.Add(new ConsentForm(HasAgreed, hasAgreed =>
    {
        World.Current.Preferences.Set(AnswerKey, hasAgreed ? 1 : 0);
        Answered?.Invoke(hasAgreed);
        onDismissed(null);
    }));
}
