namespace PocketProps;

public enum AssetTag
{
    GlobalAsset = 0,
    VapeScreen = 1,
    GameplayScene = 2,
}

/// <summary>Loads keyed assets and remembers each handle under a tag, so that a screen can release all of its own at once.</summary>
public sealed class AssetLoader
{
    private readonly Dictionary<AssetTag, List<AssetHandle<object>>> _cache = [];
    private readonly Dictionary<object, AssetHandle<object>> _idToAsyncOperationHandle = [];
    private readonly Dictionary<AssetTag, List<AssetHandle<Node>>> _instanceCache = [];

    public Promise<object> LoadAssetAsyncV2(object location, AssetTag tag)
    {
        var promise = new Promise<object>();
        if (Remembered(location) is { } asset)
        {
            promise.Resolve(asset);
            return promise;
        }

        var handle = LoadAssetAsync(location, tag);
        handle.Completed += () =>
        {
            if (!handle.Succeeded)
            {
                promise.Reject(new Exception(null, handle.Task.Exception?.InnerException));
                return;
            }

            _idToAsyncOperationHandle[location] = handle;
            promise.Resolve(handle.Result!);
        };
        return promise;
    }

    public Task<object> LoadAssetAsyncU(object location, AssetTag tag) =>
        Remembered(location) is { } asset ? Task.FromResult(asset) : LoadAssetAsync(location, tag).Task;

    /// <summary>Makes a new instance. It has no parent and keeps its template's placement, whatever the last two arguments say.</summary>
    public Task<Node> InstantiateAssetAsyncU(object location, AssetTag tag, Vector3 position = default, Node? parent = null)
    {
        var handle = Host.Assets.Instantiate(location);
        GetCacheListGO(tag).Add(handle);
        return handle.Task;
    }

    public AssetHandle<object> LoadAssetAsync(object location, AssetTag tag)
    {
        var handle = Host.Assets.Load(location);
        GetCacheList(tag).Add(handle);
        return handle;
    }

    public void CleanAssetWithTag(AssetTag tag)
    {
        ReleaseAll(GetCacheList(tag));
        ReleaseAll(GetCacheListGO(tag));

        // Not at once: the instances let go of their pictures only at the end of this frame.
        Host.MainThread.Post(Host.Pictures.UnloadUnused);
    }

    internal List<AssetHandle<object>> GetCacheList(AssetTag tag) => ListOf(_cache, tag);

    internal List<AssetHandle<Node>> GetCacheListGO(AssetTag tag) => ListOf(_instanceCache, tag);

    private static List<T> ListOf<T>(Dictionary<AssetTag, List<T>> lists, AssetTag tag) =>
        lists.TryGetValue(tag, out var list) ? list : lists[tag] = [];

    private static void ReleaseAll<T>(List<AssetHandle<T>> handles) where T : class
    {
        handles.ForEach(handle => handle.Release());
        handles.Clear();
    }

    private object? Remembered(object location)
    {
        if (_idToAsyncOperationHandle.TryGetValue(location, out var handle) && !handle.IsValid)
            _idToAsyncOperationHandle.Remove(location);
        return handle?.Result;
    }
}
