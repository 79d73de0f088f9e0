namespace PocketProps.Engine;

/// <summary>Assets by key, loaded in the background, held by handles. A location is a key or an <see cref="AssetReference"/>.</summary>
public sealed class KeyedAssets
{
    private readonly Dictionary<string, Func<object?>> _loaders = [];

    /// <param name="load">Runs on a worker thread. It throws, or answers none, when the asset cannot be had.</param>
    public void Register(string key, Func<object?> load) => _loaders[key] = load;

    public AssetHandle<object> Load(object location) => Request(location, asset => asset);

    /// <summary>Makes an object, at the top of the scene, of the template at a location. Releasing the handle destroys it.</summary>
    public AssetHandle<Node> Instantiate(object location) => Request(location, asset => ((Template)asset).Instantiate());

    private AssetHandle<T> Request<T>(object location, Func<object, T> finish) where T : class
    {
        var handle = new AssetHandle<T>();
        var reference = location as AssetReference;
        string key = reference?.Key ?? (string)location;
        var load = _loaders.GetValueOrDefault(key) ?? reference?.Load;

        Host.MainThread.RunOnWorker(
            () => load?.Invoke() ?? throw new FileNotFoundException("There is no such asset."),
            asset => handle.Complete(() => finish(asset)),
            error => handle.Complete(() => throw new IOException($"Cannot load '{key}': {error.Message}", error)));
        return handle;
    }
}

/// <summary>Names an asset from inside a catalogue, and knows how to load one of its kind.</summary>
public sealed record AssetReference(string Key, Func<object?> Load);
