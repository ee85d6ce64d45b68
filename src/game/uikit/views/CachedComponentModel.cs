namespace Orlesk.Optimization.Brastel.UIKit;

/// <summary>Finds a component once, and keeps it for as long as it lives.</summary>
public sealed class CachedComponentModel<T>
    where T : Component, new()
{
    public T? Value { get; private set; }

    public T? Initialize(Entity owner, bool addIfNotFound) =>
        Value = Value.Alive() ?? owner.Object.Get<T>() ?? (addIfNotFound ? owner.Object.Add(new T()) : null);
}
