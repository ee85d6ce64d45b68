namespace Orlesk.Optimization.Brastel.SignalBus;

/// <summary>Publish and subscribe, with the type of a signal as its topic.</summary>
public static class SignalBus
{
    private static readonly Dictionary<Type, List<Subscriber>> subscribers = [];

    public delegate void SignalDelegate<T>(T signal);

    /// <summary>A handler that is subscribed twice runs twice.</summary>
    public static void Subscribe<T>(SignalDelegate<T> callback)
    {
        if (!subscribers.TryGetValue(typeof(T), out List<Subscriber>? list))
        {
            subscribers[typeof(T)] = list = [];
        }

        list.Add(new Subscriber(callback));
    }

    /// <summary>Removes every subscription of the handler.</summary>
    public static void Unsubscribe<T>(SignalDelegate<T> callback) =>
        subscribers.GetValueOrDefault(typeof(T))?.RemoveAll(subscriber => subscriber.Handler.Equals(callback));

    /// <summary>
    /// In the order of subscription, to those subscribed when it is fired. A handler's failure stops the rest, and
    /// reaches the caller.
    /// </summary>
    public static void Fire<T>(T signal)
    {
        foreach (Subscriber subscriber in (Subscriber[])[.. subscribers.GetValueOrDefault(typeof(T)) ?? []])
        {
            ((SignalDelegate<T>)subscriber.Handler)(signal);
        }
    }

    /// <summary>One subscription: the handler, which is its method and the object that it is called on.</summary>
    private sealed record Subscriber(Delegate Handler);
}
