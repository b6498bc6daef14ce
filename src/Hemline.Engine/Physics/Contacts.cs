namespace Hemline.Engine.Physics;

/// <summary>Remembers which bodies touch which triggers, and tells both parties what each step changed.</summary>
internal sealed class Contacts
{
    private readonly List<Contact> known = [];
    private readonly List<Contact> found = [];
    private readonly List<(Contact Contact, Change Change)> news = [];

    private enum Change { Enter, Stay, Exit }

    public void Found(Collider body, Collider other)
    {
        if (!found.Contains(new Contact(other, body))) found.Add(new Contact(body, other));
    }

    public void Forget(Collider collider)
    {
        for (var i = known.Count - 1; i >= 0; i--)
            if (known[i].Body == collider || known[i].Other == collider) known.RemoveAt(i);
    }

    /// <summary>Ends a step. Exits go first, so that leaving one trigger never undoes entering the next.</summary>
    public void Report()
    {
        foreach (var contact in known)
            if (!found.Contains(contact)) news.Add((contact, Change.Exit));
        foreach (var contact in found) news.Add((contact, known.Contains(contact) ? Change.Stay : Change.Enter));
        known.Clear();
        known.AddRange(found);
        found.Clear();

        foreach (var (contact, change) in news)
        {
            Tell(contact.Body, contact.Other, change);
            Tell(contact.Other, contact.Body, change);
        }

        news.Clear();
    }

    private static void Tell(Collider own, Collider other, Change change)
    {
        // A listener may switch either party off, or add components, while the news goes round.
        for (var i = 0; i < own.Node.Components.Length && own.IsActive && other.IsActive; i++)
            if (own.Node.Components[i] is ITriggerListener listener and Component { IsActive: true })
                Log.Guard((listener, other, change), static call => Deliver(call.listener, call.other, call.change));
    }

    private static void Deliver(ITriggerListener listener, Collider other, Change change)
    {
        if (change == Change.Enter) listener.OnTriggerEnter(other);
        else if (change == Change.Stay) listener.OnTriggerStay(other);
        else listener.OnTriggerExit(other);
    }

    private readonly record struct Contact(Collider Body, Collider Other);
}
