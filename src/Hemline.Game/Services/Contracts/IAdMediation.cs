namespace Hemline.Game.Services.Contracts;

/// <summary>The network behind banner, rectangle, interstitial and rewarded ads. It may call back on any thread.</summary>
public interface IAdMediation
{
    void Initialize(string sdkKey, Action onInitialized);

    MediationEvents EventsOf(AdFormat format);

    /// <summary>Makes the banner, hidden. It loads by itself.</summary>
    void CreateBanner(string unit, BannerPosition position, Color background);

    /// <summary>Makes the medium rectangle, hidden. It loads by itself.</summary>
    void CreateRectangle(string unit, Vector2 position);

    /// <summary>Shows or hides the banner or the rectangle.</summary>
    void SetVisible(AdFormat format, string unit, bool isVisible);

    void Load(AdFormat format, string unit);

    bool IsReady(AdFormat format, string unit);

    /// <summary>Shows a full-screen ad. Exactly one of the hidden and display-failed events must follow.</summary>
    void Show(AdFormat format, string unit);
}

public enum AdFormat { Banner, Rectangle, Interstitial, Rewarded, AppOpen, RewardedInterstitial }

public enum BannerPosition { TopCenter, BottomCenter }
