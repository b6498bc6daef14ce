namespace Hemline.Game.Services;

/// <summary>The one owner of the time scale: game time stands still exactly while some ad or popup holds it.</summary>
/// <remarks>A hold ends by itself when its holder is switched off, so time never stays stopped with nothing to dismiss.</remarks>
public sealed class TimeStop : Component
{
    private static readonly WorldLocal<TimeStop> instance = new(() => World.Scenes.Persistent.AddChild("Time stop").Add(new TimeStop()));

    private readonly List<Component> holders = [];

    /// <summary>Stops game time. Holding twice is the same as holding once.</summary>
    public static void Hold(Component holder)
    {
        var holders = instance.Value.holders;
        if (!holders.Contains(holder)) holders.Add(holder);
        instance.Value.Apply();
    }

    /// <summary>Lets game time run again, unless something else still holds it.</summary>
    public static void Release(Component holder)
    {
        instance.Value.holders.Remove(holder);
        instance.Value.Apply();
    }

    protected override void OnLateUpdate()
    {
        if (holders.Count > 0) Apply();
    }

    private void Apply()
    {
        holders.RemoveAll(static holder => !holder.IsAlive() || !holder.Node.IsActiveInWorld);
        Time.Scale = holders.Count > 0 ? 0 : 1;
    }
}
