namespace Hemline.LocalServices;

/// <summary>What an operator can set in settings.json. Every key is optional.</summary>
public sealed class ServiceSettings
{
    public ReachabilityMode Reachability { get; set; }
    public ConsentMode Consent { get; set; }
    public string ProbeUrl { get; set; } = "";
    public string RemoteConfigUrl { get; set; } = "";
    public float HttpTimeoutSeconds { get; set; } = 10;
    public AdSettings Ads { get; init; } = new();
    public Accounts Accounts { get; init; } = new();
}

/// <summary>How long the local ads take, and which of them go wrong.</summary>
public sealed class AdSettings
{
    public float LoadSeconds { get; set; } = 0.5f;
    public float RewardedSeconds { get; set; } = 5;
    public float CloseAfterSeconds { get; set; } = 2;
    public List<AdFormat> FailToLoad { get; init; } = [];
    public List<AdFormat> FailToShow { get; init; } = [];
}

public enum ReachabilityMode { Online, System, Offline }

public enum ConsentMode { NotRequired, Required, Failing }
