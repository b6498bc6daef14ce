namespace Hemline.Engine.Scenes;

/// <summary>An ordered set of things that are stepped every frame, and may join or leave during the step.</summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> members = [];

    public void Add(T member) => members.Add(member);

    public void Remove(T member)
    {
        var index = members.LastIndexOf(member);
        if (index >= 0) members[index] = null;
    }

    /// <summary>Steps those that were members when the call began. One's failure is logged and spares the others.</summary>
    public void ForEach(Action<T> step)
    {
        members.RemoveAll(static member => member is null);
        for (int i = 0, count = members.Count; i < count; i++)
            if (members[i] is { } member) Log.Guard(member, step);
    }
}
