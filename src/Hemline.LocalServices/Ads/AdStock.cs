namespace Hemline.LocalServices.Ads;

/// <summary>What the local network has handed out and is still loading, format by format, for a tool that watches a run.</summary>
/// <param name="mayServe">Whether the player's consent lets the network serve ads at all.</param>
public sealed class AdStock(Func<bool> mayServe) : Component
{
    private readonly Dictionary<AdFormat, int> loads = [];
    private readonly Dictionary<AdFormat, int> mobileAdsHeld = [];
    private readonly Dictionary<AdFormat, Func<bool>> mediationHeld = [];

    /// <summary>Whether the player's consent lets any ad be served. Without it even the ads in hand lapse.</summary>
    public bool MayServe => mayServe();

    /// <summary>Whether the game has ever asked for an ad of this format.</summary>
    public bool IsAskedFor(AdFormat format) => loads.ContainsKey(format);

    /// <summary>Whether a load of this format has been asked for and not yet answered.</summary>
    public bool IsLoading(AdFormat format) => loads.GetValueOrDefault(format) > 0;

    /// <summary>Whether the game holds a loaded ad of this format that it has not yet shown.</summary>
    public bool IsInHand(AdFormat format) =>
        mobileAdsHeld.GetValueOrDefault(format) > 0 || mediationHeld.GetValueOrDefault(format)?.Invoke() == true;

    internal void LoadBegan(AdFormat format) => loads[format] = loads.GetValueOrDefault(format) + 1;

    internal void LoadAnswered(AdFormat format) => loads[format]--;

    internal void HeldByMediation(AdFormat format, Func<bool> isLoaded) => mediationHeld[format] = isLoaded;

    /// <summary>A mobile ad is in hand from its load until it is shown or destroyed.</summary>
    internal void MobileAdHeld(AdFormat format, int change) => mobileAdsHeld[format] = mobileAdsHeld.GetValueOrDefault(format) + change;
}
