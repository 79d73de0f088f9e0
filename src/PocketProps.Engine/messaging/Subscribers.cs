using System.Reactive.Disposables;

namespace PocketProps.Engine;

/// <summary>Handlers by exact message type: the core of both buses. Safe to use from any thread.</summary>
internal sealed class Subscribers
{
    private readonly Lock _lock = new();
    private Subscription[] _all = [];

    public int Count => _all.Length;

    public IDisposable Add<T>(Action<T> handler)
    {
        var subscription = new Subscription(typeof(T), message => handler((T)message));
        lock (_lock)
            _all = [.. _all, subscription];

        return Disposable.Create(() =>
        {
            subscription.IsEnded = true;
            lock (_lock)
                _all = Array.FindAll(_all, other => other != subscription);
        });
    }

    /// <summary>Runs the handlers in the order they subscribed. One that fails is logged and the rest still run.</summary>
    public void Deliver(object message)
    {
        foreach (var subscription in Volatile.Read(ref _all))
        {
            if (subscription.Type == message.GetType() && !subscription.IsEnded)
                Guard.Run(subscription.Handler, message);
        }
    }

    private sealed class Subscription(Type type, Action<object> handler)
    {
        public Type Type => type;
        public Action<object> Handler => handler;
        public bool IsEnded { get; set; }
    }
}
