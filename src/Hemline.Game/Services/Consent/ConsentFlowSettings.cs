namespace Hemline.Game.Services.Consent;

/// <summary>The authored texts of the consent form.</summary>
public sealed class ConsentFlowSettings
{
    public const string SettingsExportPath = "Assets/ConsentFlow/Resources/ConsentFlowSettings.asset";

    private static readonly WorldLocal<ConsentFlowSettings> instance = new(() =>
        World.Current.Platform.Content.ReadJson<ConsentFlowSettings>(Path.GetFileNameWithoutExtension(SettingsExportPath) + ".json"));

    public static ConsentFlowSettings Instance => instance.Value;

    /// <summary>May hold the placeholder {app_name}.</summary>
    public required string PolicyTitle { get; init; }

    /// <summary>May hold the placeholder {privacy_policy}.</summary>
    public required string PolicyMessage { get; init; }

    public required string NSUserTrackingUsageDescription { get; init; }

    public string PolicyUrl => OutsideServices.Current.Accounts.PrivacyPolicyUrl;
}
