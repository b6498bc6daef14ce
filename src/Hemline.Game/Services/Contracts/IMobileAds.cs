namespace Hemline.Game.Services.Contracts;

/// <summary>The network behind app-open ads, rewarded interstitials and the second interstitial. It may call back on any thread.</summary>
public interface IMobileAds
{
    bool RaisesEventsOnMainThread { get; set; }

    /// <summary>Answers with the state of each of its adapters by name, or with nothing when it cannot start.</summary>
    void Initialize(Action<IReadOnlyDictionary<string, string>?> onInitialized);

    void Load(AdFormat format, string unit, Action<IMobileAd?, MobileAdError?> onAnswer, string? keyword = null);
}

/// <summary>One loaded full-screen ad, good for one showing.</summary>
public interface IMobileAd
{
    event Action<PaidValue>? Paid;
    event Action? ImpressionRecorded;
    event Action? Clicked;
    event Action? Opened;
    event Action? Closed;
    event Action<MobileAdError>? FailedToOpen;

    string ResponseInfo { get; }
    bool CanShow { get; }

    /// <summary>Exactly one of <see cref="Closed"/> and <see cref="FailedToOpen"/> must follow.</summary>
    void Show(Action<MobileAdReward>? onReward = null);

    void Destroy();
}

public sealed record MobileAdError(int Code, string Message)
{
    public override string ToString() => $"{Message} (code {Code})";
}

/// <summary>What an impression earned, in millionths of the currency's unit.</summary>
public readonly record struct PaidValue(long Micros, string Currency);

public readonly record struct MobileAdReward(string Type, double Amount);
