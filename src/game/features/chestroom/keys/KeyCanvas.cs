/*
 * Listens to ChestRoomKeysManager.onKeyCollected from creation to destruction. Each pick redraws
 * the slots from the saved count, shows the root and schedules its hiding.
 */
namespace Orlesk.Meta.RVModules;

/// <summary>Shows for a moment how many keys are held, each time one is picked.</summary>
public sealed class KeyCanvas : Component
{
    private const float ShownSeconds = 3;

    public required SceneObject root { get; init; }

    public required IReadOnlyList<SceneObject> disabledKeys { get; init; }

    public required IReadOnlyList<SceneObject> enableKeys { get; init; }

    public void OnKeyCollected()
    {
        int held = ChestRoomKeysManager.Current.KeysCount;
        // With 2 keys held and 3 slots, slots 0 and 1 are lit and slot 2 is dark; more keys than
        // slots light them all. Both lists are read by the same index, so enableKeys must be at
        // least as long as disabledKeys.
        for (int slot = 0; slot < disabledKeys.Count; slot++)
        {
            (enableKeys[slot].Active, disabledKeys[slot].Active) = (slot < held, slot >= held);
        }

        DelayedHideRoot(ShownSeconds);
    }

    protected override void OnCreate()
    {
        root.Active = false;
        ChestRoomKeysManager.Instance?.onKeyCollected += OnKeyCollected;
    }

    protected override void OnDestroy() => ChestRoomKeysManager.Instance?.onKeyCollected -= OnKeyCollected;

    private void DelayedHideRoot(float delay)
    {
        root.Active = true;
        After(Wait.RealSeconds(delay), () => root.Active = false);
    }
}
