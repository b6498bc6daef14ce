namespace Hemline.LocalServices.Ads;

/// <summary>A poster over the whole game, counting down on real time. To the game it looks like a trip to another app.</summary>
public sealed class FullScreenAd : Component
{
    private float shownFor;

    public required AdFormat Format { get; init; }
    public required bool IsRewarded { get; init; }

    /// <summary>How long until the reward is earned, or, without a reward, until it can be closed.</summary>
    public required float Seconds { get; init; }

    public required Action? Clicked { get; init; }
    public required Action<bool> Closed { get; init; }

    public bool IsFinished => shownFor >= Seconds;

    public void Close()
    {
        if (!IsActive || !(IsRewarded || IsFinished)) return;
        Node.Active = false;
        Node.Destroy();
        World.SetPaused(false);
        Closed(IsRewarded && IsFinished);
    }

    protected override void OnStart()
    {
        World.Input.KeyOwner = this;
        World.SetPaused(true);
    }

    protected override void OnUpdate() => shownFor += Time.RealDelta;
}
