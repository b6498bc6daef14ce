/*
 * Pairs a mediation error code with a message, and keeps one shared immutable instance for each
 * failure that the ad classes report; a successful load is passed on as null instead.
 */
namespace Hemline.LocalServices.Ads;

/// <summary>Why the local network did not load or show an ad.</summary>
internal sealed record AdFault(MediationErrorCode Code, string Message)
{
    public static AdFault NoFill { get; } = new(MediationErrorCode.NoFill, "No ad is available");
    public static AdFault Offline { get; } = new(MediationErrorCode.NoNetwork, "The network is not reachable");
    public static AdFault NotReady { get; } = new(MediationErrorCode.NotReady, "The ad is not ready");
    public static AdFault CannotShow { get; } = new(MediationErrorCode.Unspecified, "The ad could not be shown");
}
