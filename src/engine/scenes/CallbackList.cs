/*
 * Holds the components due one callback; Offer adds them, and Run both calls them and drops those
 * that have stopped running.
 */
namespace Spirel.Engine;

/// <summary>The running components that want one of the per-frame callbacks, in the order they were enabled.</summary>
internal sealed class CallbackList(Callbacks callback)
{
    private readonly List<Component> members = [];
    private readonly Action<Component> send = component => component.Receive(callback);

    public void Offer(Component component, Callbacks wanted)
    {
        // True only if the component overrides this callback and is not listed yet, so it is never
        // called twice in a pass.
        if ((wanted & ~component.ListedFor & callback) != 0)
        {
            component.ListedFor |= callback;
            members.Add(component);
        }
    }

    public void Run(SceneObject? within = null)
    {
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            Component component = members[i];
            if (!component.IsRunning)
            {
                // Clearing the flag lets Offer list the component again when it is next enabled.
                component.ListedFor &= ~callback;
                continue;
            }

            // Survivors slide down over dropped entries, and kept never passes i, so nothing
            // unread is overwritten.
            members[kept++] = component;
            if (component.HasStarted && (within is null || component.Object.IsWithin(within)))
            {
                Guard.Run(component, send, component);
            }
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    public void Clear() => members.Clear();
}
