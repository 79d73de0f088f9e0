namespace PocketProps.Engine;

/// <summary>A bus of typed messages that know their sender.</summary>
public interface IMessageHub
{
    int SubscriptionCount { get; }

    /// <summary>Hears every later message of exactly that type, until the token is disposed.</summary>
    IDisposable Subscribe<T>(Action<T> handler) where T : HubMessage;

    void Unsubscribe(IDisposable token);

    /// <summary>Delivers a message on this thread, before returning.</summary>
    void Publish(HubMessage message);

    /// <summary>Returns at once and delivers the message on a worker thread.</summary>
    void PublishInBackground(HubMessage message);
}

public sealed class MessageHub : IMessageHub
{
    private readonly Subscribers _subscribers = new();

    public int SubscriptionCount => _subscribers.Count;

    public IDisposable Subscribe<T>(Action<T> handler) where T : HubMessage => _subscribers.Add(handler);

    public void Unsubscribe(IDisposable token) => token.Dispose();

    public void Publish(HubMessage message) => _subscribers.Deliver(message);

    public void PublishInBackground(HubMessage message) => Host.MainThread.RunOnWorker(() => Publish(message));
}

public abstract class HubMessage(object sender)
{
    public object Sender => sender;
}

/// <summary>A message that carries one value.</summary>
public abstract class HubMessage<T>(object sender, T content) : HubMessage(sender)
{
    public T Content => content;
}
