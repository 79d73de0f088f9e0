namespace PocketProps;

/// <summary>Loads and other long operations as observables.</summary>
public static class ObservableExt
{
    /// <summary>The load of a resource. It delivers, inside the call that subscribes, the resource or none.</summary>
    public static IObservable<T?> Resource<T>(string dataPath) where T : class =>
        FrameObservable.FromRoutine<T?>((observer, _) => LoadResourceAsync(dataPath, observer, null));

    /// <summary>Loads a resource for an observer. Without a progress receiver it does so within its first step.</summary>
    public static IEnumerator<Wait> LoadResourceAsync<T>(string dataPath, IObserver<T?> observer, IProgress<float>? reportProgress)
        where T : class
    {
        var request = Host.Resources.Request(dataPath);
        while (reportProgress != null)
        {
            try
            {
                reportProgress.Report(request.Progress);
            }
            catch (Exception error)
            {
                observer.OnError(error);
                yield break;
            }

            if (request.IsDone)
                break;
            yield return Wait.Frame;
        }

        observer.OnNext((T?)request.Result);
        observer.OnCompleted();
    }

    public static IObservable<float> ToObservable(this IOperation asyncOperation)
    {
        ArgumentNullException.ThrowIfNull(asyncOperation);
        return FrameObservable.FromRoutine<float>((observer, token) => RunAsyncOperation(asyncOperation, observer, token));
    }

    public static IEnumerator<Wait> RunAsyncOperation(IOperation operation, IObserver<float> observer, CancellationToken token)
    {
        while (!operation.IsDone && !token.IsCancellationRequested)
        {
            observer.OnNext(operation.Progress);
            yield return Wait.Frame;
        }

        if (token.IsCancellationRequested)
            yield break;
        observer.OnNext(operation.Progress);
        observer.OnCompleted();
    }
}
