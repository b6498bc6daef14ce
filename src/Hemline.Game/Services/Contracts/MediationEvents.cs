/*
 * Carries the handlers for one ad format, which IAdMediation.EventsOf hands out. They are plain
 * delegate properties, so assigning one replaces the handler before it, while += adds to it. An
 * unset one is null, which whoever raises it must allow for. Handlers may run on any thread.
 */
namespace Hemline.Game.Services.Contracts;

/// <summary>What the mediation network reports about one format, each time with the ad unit first.</summary>
public sealed class MediationEvents
{
    public Action<string>? Loaded { get; set; }
    public Action<string, MediationError>? LoadFailed { get; set; }
    public Action<string>? Displayed { get; set; }
    public Action<string, MediationError>? DisplayFailed { get; set; }
    public Action<string>? Hidden { get; set; }
    public Action<string, MediationReward>? RewardReceived { get; set; }
    public Action<string, MediationAdInfo>? RevenuePaid { get; set; }
}

public enum MediationErrorCode { Unspecified, NotReady, NoFill, NoNetwork }

public sealed record MediationError(MediationErrorCode Code, string Message, string LoadFailureInfo);

public readonly record struct MediationReward(string Label, int Amount);

public sealed record MediationAdInfo(string Unit, string Network, string Format, double Revenue, string Precision, string Placement);
