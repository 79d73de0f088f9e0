using System.Reactive;
using System.Reactive.Disposables;
using System.Reactive.Linq;

namespace PocketProps.Engine;

/// <summary>Observables that run on the frame loop.</summary>
public static class FrameObservable
{
    /// <summary>Runs a routine for each subscriber. Ending the subscription cancels its token and kills it.</summary>
    public static IObservable<T> FromRoutine<T>(Func<IObserver<T>, CancellationToken, IEnumerator<Wait>> routine) =>
        Observable.Create<T>(observer =>
        {
            var cancellation = new CancellationDisposable();
            var scheduler = Host.Scheduler;
            var handle = scheduler.Run(routine(observer, cancellation.Token));
            return () =>
            {
                cancellation.Dispose();
                scheduler.Kill(handle);
            };
        });

    /// <summary>Fires once, that many frames after the subscription.</summary>
    public static IObservable<Unit> Timer(int frames) => FromRoutine<Unit>((observer, _) => Count(frames, observer));

    private static IEnumerator<Wait> Count(int frames, IObserver<Unit> observer)
    {
        for (int i = 0; i < frames; i++)
            yield return Wait.Frame;
        observer.OnNext(Unit.Default);
        observer.OnCompleted();
    }
}
