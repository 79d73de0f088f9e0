using System.Collections.Concurrent;

namespace PocketProps.Engine;

/// <summary>Brings work back to the frame loop: posted actions, awaited tasks and the results of worker threads.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> _posted = [];
    private int _busyWorkers;

    internal int PostedCount => _posted.Count;

    /// <summary>Runs an action early in the next frame. Any thread may call this.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    public override void Post(SendOrPostCallback d, object? state) => Post(() => d(state));

    /// <summary>Runs an action on a worker thread.</summary>
    public void RunOnWorker(Action work)
    {
        Interlocked.Increment(ref _busyWorkers);
        ThreadPool.QueueUserWorkItem(_ =>
        {
            Guard.Raise(work);
            Interlocked.Decrement(ref _busyWorkers);
        });
    }

    /// <summary>Computes something on a worker thread and hands the result, or the failure, to the main thread.</summary>
    public void RunOnWorker<T>(Func<T> work, Action<T> onDone, Action<Exception> onFailed) => RunOnWorker(() =>
    {
        try
        {
            var result = work();
            Post(() => onDone(result));
        }
        catch (Exception error)
        {
            Post(() => onFailed(error));
        }
    });

    /// <summary>Blocks until no worker is busy; false when the time ran out first.</summary>
    public bool WaitForWorkers(TimeSpan patience) =>
        Volatile.Read(ref _busyWorkers) == 0 || SpinWait.SpinUntil(() => Volatile.Read(ref _busyWorkers) == 0, patience);

    /// <summary>Runs the oldest actions. What they post in turn belongs to the next frame.</summary>
    internal void RunPosted(int count)
    {
        for (int left = count; left > 0 && _posted.TryDequeue(out var action); left--)
            Guard.Raise(action);
    }
}
