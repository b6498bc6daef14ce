/*
 * Carries components from creation through activation, start and per-frame steps to destruction.
 * Adopt, Refresh and Awaken compare the switches with the recorded state and run the callbacks for
 * the difference. A newly activated component waits in a queue until StartNewComponents starts it
 * and puts it on the rosters that Update and LateUpdate step; when reactivated later it rejoins
 * them at once. Destruction can be queued too, with Condemn, until DestroyDoomed carries it out.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Hemline.Engine.Scenes;

public sealed partial class SceneGraph
{
    private static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> overriddenSteps = new();

    private readonly Roster<Component> updating = new();
    private readonly Roster<Component> lateUpdating = new();
    private readonly Queue<Component> unstarted = new();
    private readonly Queue<IMortal> condemned = new();

    internal void Update() => updating.ForEach(static component => component.OnUpdate());

    internal void LateUpdate() => lateUpdating.ForEach(static component => component.OnLateUpdate());

    internal void Broadcast(Action<Component> message)
    {
        // The list is a snapshot, so a message may change the tree; activity is read only when a
        // component's turn comes.
        foreach (var component in Top.FindBelow<Component>().ToList())
            if (component.IsActive) Log.Guard(component, message);
    }

    internal void Adopt(Node node)
    {
        if (node.Graph is null)
            foreach (var member in node.Subtree()) member.Graph = this;
        Refresh(node);
    }

    /// <summary>Brings a subtree in line with its switches: all creation steps first, then all activation steps.</summary>
    internal void Refresh(Node node)
    {
        if (ShouldBeActive(node) == node.IsActiveInWorld) return;

        List<Component> affected = [];
        Propagate(node, affected);
        foreach (var component in affected) Create(component);
        foreach (var component in affected) RefreshActivation(component);
    }

    internal void Awaken(Component component)
    {
        Create(component);
        RefreshActivation(component);
    }

    internal void RefreshActivation(Component component)
    {
        var shouldBeActive = component is { IsCreated: true, IsDestroyed: false, Enabled: true, Node.IsActiveInWorld: true };
        // Doom blocks activation only: a doomed component that is active can still be deactivated.
        if (shouldBeActive == component.IsActive || (shouldBeActive && component.Node.IsDoomed)) return;

        component.IsActive = shouldBeActive;
        if (shouldBeActive)
        {
            // Enlisting comes before OnActivate, so that a deactivation from within the callback
            // finds the roster entries to remove.
            if (component.IsStarted) Enlist(component);
            else unstarted.Enqueue(component);
            Log.Guard(component, static c => c.OnActivate());
        }
        else
        {
            // A component that has not started is on no roster, and Remove then does nothing.
            var steps = StepsOf(component);
            if (steps.Update) updating.Remove(component);
            if (steps.LateUpdate) lateUpdating.Remove(component);
            Log.Guard(component, static c => c.OnDeactivate());
        }
    }

    internal void StartNewComponents()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // Switched off and on again before its start, a component is queued twice; IsStarted
            // drops the second entry. An inactive one is dropped as well, since its next
            // activation queues it again.
            if (!component.IsActive || component.IsStarted || component.Node.IsDoomed) continue;
            component.IsStarted = true;
            Enlist(component);
            Log.Guard(component, static c => c.OnStart());
        }
    }

    internal void Condemn(IMortal mortal) => condemned.Enqueue(mortal);

    internal void DestroyDoomed()
    {
        while (condemned.TryDequeue(out var mortal))
        {
            if (mortal is Node node) Destroy(node);
            else if (mortal is Component { IsDestroyed: false } component)
            {
                Destroy(component);
                component.Node.Remove(component);
            }
        }
    }

    internal void DestroyAll() => Destroy(Top);

    internal void Destroy(Node node)
    {
        if (node.IsDestroyed) return;
        node.Active = false;
        // Both lists are copied because OnDestroy may change the tree. The node leaves its parent
        // only after these callbacks.
        foreach (var member in node.Subtree().ToList())
        {
            foreach (var component in member.Components.ToArray()) Destroy(component);
            member.IsDestroyed = true;
        }

        node.LeaveParent();
    }

    private void Destroy(Component component)
    {
        component.Enabled = false;
        // A component whose node was never active has not been created, and gets no OnDestroy.
        if (component.IsCreated) Log.Guard(component, static c => c.OnDestroy());
        component.IsDestroyed = true;
    }

    private static bool ShouldBeActive(Node node) => node is { Active: true, IsDestroyed: false, Parent.IsActiveInWorld: true };

    private static void Propagate(Node node, List<Component> affected)
    {
        // When a parent comes on, a child with Active set flips too, but one switched off already
        // matches and its whole branch is skipped. Parents must flip first, as the test reads
        // Parent.IsActiveInWorld.
        if (ShouldBeActive(node) == node.IsActiveInWorld) return;
        node.IsActiveInWorld = !node.IsActiveInWorld;
        if (!node.IsActiveInWorld) node.Deactivations++;
        affected.AddRange(node.Components);
        foreach (var child in node.Children) Propagate(child, affected);
    }

    private static void Create(Component component)
    {
        // Enabled plays no part here: a disabled component on an active node is created but not
        // activated.
        if (component.IsCreated || !component.Node.IsActiveInWorld || component.Node.IsDoomed) return;
        component.IsCreated = true;
        Log.Guard(component, static c => c.OnCreate());
    }

    private void Enlist(Component component)
    {
        var steps = StepsOf(component);
        if (steps.Update) updating.Add(component);
        if (steps.LateUpdate) lateUpdating.Add(component);
    }

    // Most components are data; leaving them off the rosters keeps a frame's cost with those that act.
    private static (bool Update, bool LateUpdate) StepsOf(Component component) => overriddenSteps.GetOrAdd(
        component.GetType(),
        static type => (Overrides(type, nameof(Component.OnUpdate)), Overrides(type, nameof(Component.OnLateUpdate))));

    /// <summary>
    /// The lookup yields the most derived override, so Component is the declaring type only when no
    /// subclass overrides the step.
    /// </summary>
    private static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
