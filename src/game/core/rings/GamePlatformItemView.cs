namespace Calderwyn.Scripts;

/// <summary>Something that a ring can carry, and that says when it is hit.</summary>
public sealed class GamePlatformItemView : Component, IContactHandler
{
    public delegate void OnItemHittedEventHandler(GamePlatformItemView source);

    public event OnItemHittedEventHandler? OnItemHitted;

    public GamePlatformItemType Type { get; init; }

    /// <summary>What stands in the item's place while it is away.</summary>
    public IReadOnlyList<SceneObject> Versus { get; init; } = [];

    public void SetVersus(bool toggle)
    {
        foreach (SceneObject other in Versus)
        {
            other.Active = toggle;
        }
    }

    public void OnContact(Collider other) => OnItemHitted?.Invoke(this);

    public void OnTriggerEnter(Collider other) => OnItemHitted?.Invoke(this);
}
