namespace PocketProps.Engine;

/// <summary>
/// A picture file. It is decoded when first needed, on a worker thread, at about the size it is drawn at: the
/// renderer has no mipmaps, so a large texture drawn small would shimmer and waste memory.
/// </summary>
public sealed class Picture
{
    /// <summary>Sizes are rounded up to this many steps per doubling, so that similar uses share a texture.</summary>
    private const float StepsPerOctave = 3;
    private const float SmallestScale = 1 / 16f;
    private const float MostStretch = 1.06f;
    private const float MostShrink = 1.9f;

    private readonly List<Rendition> _renditions = [];
    private Vector2? _size;
    private bool _isBroken;

    internal Picture(string path) => Path = path;

    /// <summary>The file's path under the asset folder.</summary>
    public string Path { get; }

    /// <summary>The size in pixels; 1 by 1 for a file that cannot be read.</summary>
    public Vector2 Size => _size ??= ReadSize();

    /// <summary>
    /// The texture to draw with when one of the picture's pixels covers <paramref name="scale"/> output pixels.
    /// While a fitting one is being made this is the nearest there is, or none.
    /// </summary>
    internal Rendition? RenditionFor(float scale)
    {
        scale = Math.Clamp(scale, SmallestScale, 1);
        Rendition? nearest = null;
        bool isCatered = _isBroken;
        foreach (var rendition in _renditions)
        {
            bool fits = scale <= rendition.Scale * MostStretch && rendition.Scale <= scale * MostShrink;
            isCatered |= fits;
            if (rendition.Texture == null)
                continue;
            if (fits)
                return rendition;
            if (nearest == null || Math.Abs(rendition.Scale - scale) < Math.Abs(nearest.Scale - scale))
                nearest = rendition;
        }

        if (!isCatered)
            Decode(MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * StepsPerOctave - 0.01f) / StepsPerOctave));
        return nearest;
    }

    internal void UnloadUnused() => _renditions.RemoveAll(static rendition =>
    {
        if (rendition is not { Holders: 0, Texture: { } texture })
            return false;
        texture.Dispose();
        return true;
    });

    private void Decode(float scale)
    {
        var rendition = new Rendition(scale);
        _renditions.Add(rendition);
        var machine = Host.Machine;
        string file = Host.AssetPath(Path);
        Host.MainThread.RunOnWorker(() => machine.Decoder.Decode(file, scale), pixels =>
        {
            using (pixels)
            {
                rendition.IsOpaque = pixels.IsOpaque;
                rendition.Texture = machine.Renderer.CreateTexture(pixels.Width, pixels.Height, changesOften: false);
                rendition.Texture.Upload(pixels.Bytes);
            }
        }, GiveUp);
    }

    private Vector2 ReadSize()
    {
        try
        {
            return Host.Machine.Decoder.ReadSize(Host.AssetPath(Path));
        }
        catch (Exception error)
        {
            GiveUp(error);
            return Vector2.One;
        }
    }

    private void GiveUp(Exception error)
    {
        if (!_isBroken)
            AssetFile.Report(Path, error);
        _isBroken = true;
    }
}

/// <summary>A picture at one size. It has no texture while it is being decoded.</summary>
internal sealed class Rendition(float scale)
{
    public float Scale => scale;
    public ITexture? Texture { get; set; }
    public bool IsOpaque { get; set; }

    /// <summary>How many graphics draw with it.</summary>
    public int Holders { get; set; }
}
