namespace Hemline.LocalServices.Network;

/// <summary>Reachable, since the services are local, unless the settings follow the computer's network or force it offline.</summary>
/// <param name="findNetwork">Asks the computer whether it has a network.</param>
public sealed class Reachability(ServiceSettings settings, Func<bool> findNetwork) : Component, IReachability
{
    private const float PollSeconds = 2;

    private volatile bool hasNetwork = true;

    public bool IsReachable => settings.Reachability switch
    {
        ReachabilityMode.System => hasNetwork,
        ReachabilityMode.Offline => false,
        _ => true,
    };

    protected override void OnCreate()
    {
        if (settings.Reachability == ReachabilityMode.System) StartTask(FollowNetwork());
    }

    private Routine FollowNetwork()
    {
        // Listing the adapters can take longer than a frame.
        Action check = () => hasNetwork = findNetwork();
        while (true)
        {
            World.Platform.Worker(check);
            yield return Wait.RealSeconds(PollSeconds);
        }
    }
}
