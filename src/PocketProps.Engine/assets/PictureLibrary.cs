namespace PocketProps.Engine;

/// <summary>The pictures that ship with the app, by their path under the pictures folder without its ending.</summary>
public sealed class PictureLibrary
{
    private readonly Dictionary<string, Picture> _pictures = [];
    private readonly Queue<PictureGraphic> _toPrefetch = [];

    /// <summary>Every picture that has been named so far.</summary>
    public IEnumerable<Picture> All => _pictures.Values;

    /// <summary>Output pixels per world unit on the last frame drawn.</summary>
    internal float PixelsPerWorldUnit { get; set; } = Host.Screen.Height / Screen.WorldHeight;

    public Picture this[string name] =>
        _pictures.TryGetValue(name, out var picture) ? picture : _pictures[name] = new Picture($"pictures/{name}.webp");

    /// <summary>Frees the textures that no graphic holds. Objects destroyed in this frame let go only at its end.</summary>
    public void UnloadUnused()
    {
        foreach (var picture in _pictures.Values)
            picture.UnloadUnused();
    }

    /// <summary>Has a graphic ask for its picture before the next frame is drawn, even when it is not in view yet.</summary>
    internal void QueuePrefetch(PictureGraphic graphic) => _toPrefetch.Enqueue(graphic);

    internal void Prefetch()
    {
        while (_toPrefetch.TryDequeue(out var graphic))
            graphic.Prefetch(PixelsPerWorldUnit);
    }
}
