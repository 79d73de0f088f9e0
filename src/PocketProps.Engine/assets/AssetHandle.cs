namespace PocketProps.Engine;

/// <summary>One request to <see cref="KeyedAssets"/>. It completes on the main thread.</summary>
public sealed class AssetHandle<T> where T : class
{
    private readonly TaskCompletionSource<T> _completion = new();

    /// <summary>Raised when the request has succeeded or failed, but not when it was released first.</summary>
    public event Action? Completed;

    /// <summary>False once released.</summary>
    public bool IsValid { get; private set; } = true;

    public bool Succeeded => Task.IsCompletedSuccessfully;

    public T? Result { get; private set; }

    /// <summary>The request, to be awaited. It is cancelled when the handle is released early.</summary>
    public Task<T> Task => _completion.Task;

    /// <summary>Lets go of the asset. An instance is destroyed, and one that has not arrived yet is never made.</summary>
    public void Release()
    {
        IsValid = false;
        (Result as Node)?.Destroy();
        Result = null;
        _completion.TrySetCanceled();
    }

    internal void Complete(Func<T> produce)
    {
        if (!IsValid)
            return;
        try
        {
            Result = produce();
            _completion.SetResult(Result);
        }
        catch (Exception error)
        {
            _completion.SetException(error);
        }

        Guard.Raise(Completed);
    }
}
