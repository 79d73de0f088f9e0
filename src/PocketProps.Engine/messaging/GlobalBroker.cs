namespace PocketProps.Engine;

/// <summary>The process-wide bus of plain message objects.</summary>
public static class GlobalBroker
{
    private static Subscribers _subscribers = new();

    public static int SubscriptionCount => _subscribers.Count;

    /// <summary>Delivers a message on this thread, before returning.</summary>
    public static void Publish(object message) => _subscribers.Deliver(message);

    /// <summary>The messages of exactly that type.</summary>
    public static IObservable<T> Receive<T>() => new Messages<T>();

    internal static void Reset() => _subscribers = new Subscribers();

    // Not Observable.Create: that would end a subscription the first time its handler fails.
    private sealed class Messages<T> : IObservable<T>
    {
        public IDisposable Subscribe(IObserver<T> observer) => _subscribers.Add<T>(observer.OnNext);
    }
}
