namespace PocketProps.Engine;

/// <summary>A result that comes later, on the main thread. Handlers added after it has settled run at once.</summary>
public sealed class Promise<T>
{
    private Action? _handlers;
    private T? _value;

    public bool IsSettled { get; private set; }

    /// <summary>Why the promise was rejected, if it was.</summary>
    public Exception? Error { get; private set; }

    public void Resolve(T value) => Settle(value, null);

    public void Reject(Exception error) => Settle(default, error);

    /// <summary>Adds a handler for the result. A failure in it is logged.</summary>
    public Promise<T> Then(Action<T> onResolved) => Finally(() =>
    {
        if (Error == null)
            onResolved(_value!);
    });

    /// <summary>Adds a handler for either outcome.</summary>
    public Promise<T> Finally(Action onSettled)
    {
        if (IsSettled)
            Guard.Raise(onSettled);
        else
            _handlers += onSettled;
        return this;
    }

    private void Settle(T? value, Exception? error)
    {
        if (IsSettled)
            throw new InvalidOperationException("The promise has already settled.");
        (IsSettled, _value, Error) = (true, value, error);
        Guard.Raise(_handlers);
        _handlers = null;
    }
}
