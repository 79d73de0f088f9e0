namespace PocketProps.Engine;

/// <summary>A graphic that draws with a picture, and holds on to that picture's texture until it is destroyed.</summary>
public abstract class PictureGraphic : Graphic, IDisposable
{
    private Rendition? _held;
    private bool _isQueued;

    public Picture? Picture
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (!KeepsOldPictureWhileLoading || value == null)
                Hold(null);
            if (IsEnabled)
                QueuePrefetch();
        }
    }

    /// <summary>For a background: better the old picture a moment longer than a hole.</summary>
    public bool KeepsOldPictureWhileLoading { get; init; }

    /// <summary>Adds light to what is behind instead of covering it.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>False until a picture has been decoded for it; nothing is drawn before that.</summary>
    public bool HasPixels => _held != null;

    private protected bool IsPictureOpaque => _held is { IsOpaque: true } && !IsAdditive;

    private protected Blend Blend => IsAdditive ? Blend.Additive : IsPictureOpaque ? Blend.Opaque : Blend.Normal;

    public void Dispose() => Hold(null);

    protected override void OnEnable() => QueuePrefetch();

    internal void Prefetch(float pixelsPerWorldUnit)
    {
        _isQueued = false;
        if (IsEnabled)
            Refresh(Extent(Node.Bounds), Painter.ScaleOf(Node.ToWorld) * pixelsPerWorldUnit);
    }

    internal sealed override void Paint(Painter painter)
    {
        Refresh(painter.Extent, painter.PixelsPerUnit);
        if (_held?.Texture is { } texture)
            Paint(painter, texture);
    }

    private protected abstract void Paint(Painter painter, ITexture texture);

    /// <summary>How many of the graphic's units one pixel of the picture covers.</summary>
    private protected virtual float UnitsPerPixel(Box extent, Vector2 pictureSize) =>
        Math.Max(extent.Size.X / pictureSize.X, extent.Size.Y / pictureSize.Y);

    private void Refresh(Box extent, float pixelsPerUnit)
    {
        if (Picture?.RenditionFor(UnitsPerPixel(extent, Picture.Size) * pixelsPerUnit) is { } rendition)
            Hold(rendition);
    }

    private void QueuePrefetch()
    {
        if (_isQueued)
            return;
        _isQueued = true;
        Host.Pictures.QueuePrefetch(this);
    }

    private void Hold(Rendition? rendition)
    {
        _held?.Holders -= 1;
        _held = rendition;
        _held?.Holders += 1;
    }
}
