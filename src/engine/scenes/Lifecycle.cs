/*
 * Component.Refresh enlists a component here when it begins to run, which queues it for its start
 * and offers it to the callback lists. RunStarts must come before a list can reach it, since
 * CallbackList.Run passes over components that have not started. Destruction requests wait in
 * Condemned until DestroyCondemned finds them due.
 */
using System.Reflection;

namespace Spirel.Engine;

/// <summary>Keeps the queues that take components from their first frame to their destruction.</summary>
internal static class Lifecycle
{
    public static readonly CallbackList PhysicsSteps = new(Callbacks.PhysicsStep);
    public static readonly CallbackList Updates = new(Callbacks.Update);
    public static readonly CallbackList Animations = new(Callbacks.Animate);
    public static readonly CallbackList LateUpdates = new(Callbacks.LateUpdate);

    private static readonly CallbackList[] Lists = [PhysicsSteps, Updates, Animations, LateUpdates];
    private static readonly Dictionary<Type, Callbacks> Overridden = [];
    private static readonly List<Component> Unstarted = [];
    private static readonly List<(Entity Entity, double Time)> Condemned = [];
    private static readonly Stack<List<Component>> SpareLists = [];

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            // A component switched off and on before its start is queued twice; RunStarts checks
            // HasStarted, so it starts once.
            Unstarted.Add(component);
        }

        Callbacks wanted = CallbacksOf(component.GetType());
        foreach (CallbackList list in Lists)
        {
            list.Offer(component, wanted);
        }
    }

    public static void RunStarts(SceneObject? within = null)
    {
        // Count is read afresh each time, so components enlisted by a start are reached in the
        // same pass.
        for (int i = 0; i < Unstarted.Count; i++)
        {
            Component component = Unstarted[i];
            if (component is { IsRunning: true, HasStarted: false }
                && (within is null || component.Object.IsWithin(within)))
            {
                component.Start();
            }
        }

        // A component that stopped running may be dropped, because Enlist queues it again when it
        // resumes.
        Unstarted.RemoveAll(static component => component.HasStarted || !component.IsRunning);
    }

    public static void Condemn(Entity entity, float delay) => Condemned.Add((entity, Time.PreciseGame + delay));

    public static void DestroyCondemned()
    {
        // Destroying may condemn more entities, and those already due go in this same pass.
        for (int i = 0; i < Condemned.Count; i++)
        {
            if (Condemned[i].Time <= Time.PreciseGame + Time.Slack)
            {
                Condemned[i].Entity.DestroyNow();
            }
        }

        // Also discards duplicates and entities destroyed by other means, such as with their
        // parent.
        Condemned.RemoveAll(static entry => entry.Entity.IsDestroyed);
        Registry.Compact();
    }

    /// <summary>Callbacks change the tree, so it is walked first and called afterwards, through one of these lists.</summary>
    public static List<Component> BorrowList() => SpareLists.TryPop(out List<Component>? list) ? list : [];

    /// <summary>
    /// The list goes back only after the loop, so a callback that changes the tree borrows a
    /// different one.
    /// </summary>
    public static void RefreshAndReturn(List<Component> affected)
    {
        foreach (Component component in affected)
        {
            component.Refresh();
        }

        affected.Clear();
        SpareLists.Push(affected);
    }

    public static void AnnounceQuit()
    {
        // Iterates over a copy, since a quit callback may add components to the registry.
        foreach (Component component in Registry.Of(typeof(Component)).ToList())
        {
            Guard.Run(component, static c => c.Receive(Callbacks.Quit), component);
        }
    }

    public static void Reset()
    {
        Unstarted.Clear();
        Condemned.Clear();
        Array.ForEach(Lists, list => list.Clear());
    }

    private static Callbacks CallbacksOf(Type type)
    {
        if (!Overridden.TryGetValue(type, out Callbacks found))
        {
            foreach (Callbacks callback in Enum.GetValues<Callbacks>())
            {
                // An override is declared by a class other than Component: overriding OnUpdate and
                // OnAnimate gives 2 | 4 = 6. The result is cached per type, so reflection runs
                // once for each.
                MethodInfo? method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, []);
                found |= method is not null && method.DeclaringType != typeof(Component) ? callback : Callbacks.None;
            }

            Overridden[type] = found;
        }

        return found;
    }
}
