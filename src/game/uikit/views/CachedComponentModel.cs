namespace Orlesk.Optimization.Brastel.UIKit;

/// <summary>Finds a component once, and keeps it for as long as it lives.</summary>
public sealed class CachedComponentModel<T>
    where T : Component, new()
{
    private T? cachedComponent;

    public T? Value => cachedComponent;

    public T? Initialize(Entity owner, bool addIfNotFound) => cachedComponent =
        cachedComponent.Alive() ?? owner.Object.Get<T>() ?? (addIfNotFound ? owner.Object.Add(new T()) : null);
}
