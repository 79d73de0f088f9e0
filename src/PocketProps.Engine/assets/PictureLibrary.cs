namespace PocketProps.Engine;

/// <summary>The pictures that ship with the app, by their path under the pictures folder without its ending.</summary>
public sealed class PictureLibrary(Screen screen)
{
    /// <summary>Spread out, so that a screen's worth of pictures that are not in view yet does not slow the frame that opens it.</summary>
    private const int PrefetchesPerFrame = 6;

    private readonly Dictionary<string, Picture> _pictures = [];
    private readonly Queue<PictureGraphic> _toPrefetch = [];

    /// <summary>Every picture that has been named so far.</summary>
    public IEnumerable<Picture> All => _pictures.Values;

    /// <summary>Whether some graphics have yet to ask for their pictures.</summary>
    public bool IsPrefetching => _toPrefetch.Count > 0;

    /// <summary>Output pixels per world unit on the last frame drawn.</summary>
    internal float PixelsPerWorldUnit { get; set; } = screen.Height / Screen.WorldHeight;

    public Picture this[string name] =>
        _pictures.TryGetValue(name, out var picture) ? picture : _pictures[name] = new Picture($"pictures/{name}.webp");

    /// <summary>Frees the textures that no graphic holds. Objects destroyed in this frame let go only at its end.</summary>
    public void UnloadUnused()
    {
        foreach (var picture in _pictures.Values)
            picture.UnloadUnused();
    }

    /// <summary>Has a graphic ask for its picture soon, even when it is not in view yet.</summary>
    internal void QueuePrefetch(PictureGraphic graphic) => _toPrefetch.Enqueue(graphic);

    internal void Prefetch()
    {
        for (int left = PrefetchesPerFrame; left > 0 && _toPrefetch.TryDequeue(out var graphic); left--)
            graphic.Prefetch(PixelsPerWorldUnit);
    }
}
