namespace Orlesk.Optimization.Brastel.SignalBus;

/// <summary>Publish and subscribe, with the type of a signal as its topic.</summary>
public static class SignalBus
{
    private static readonly Dictionary<Type, Delegate?> subscribers = [];

    public delegate void SignalDelegate<T>(T signal);

    /// <summary>A handler that is subscribed twice runs twice.</summary>
    public static void Subscribe<T>(SignalDelegate<T> callback) => subscribers[typeof(T)] = HandlersOf<T>() + callback;

    /// <summary>Removes every subscription of the handler.</summary>
    public static void Unsubscribe<T>(SignalDelegate<T> callback) => subscribers[typeof(T)] = Delegate.RemoveAll(HandlersOf<T>(), callback);

    public static void Fire<T>(T signal) => HandlersOf<T>()?.Invoke(signal);

    private static SignalDelegate<T>? HandlersOf<T>() => (SignalDelegate<T>?)subscribers.GetValueOrDefault(typeof(T));
}
