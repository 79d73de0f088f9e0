namespace PocketProps.Engine;

/// <summary>Text in its node's rectangle. It wraps, and shrinks when it must; it is never clipped.</summary>
public sealed class Label : Graphic, IDisposable
{
    /// <summary>Room around the text for accents and overhangs, in type sizes.</summary>
    private const float Overhang = 0.25f;

    /// <summary>While an animation scales the label, its pixels are stretched up to this much before they are made anew.</summary>
    private const float MostStretch = 1.25f;

    private ITexture? _texture;
    private Vector2 _textureRoom;
    private float _textureScale;
    private float _lastScale;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Invalidate();
        }
    } = "";

    /// <summary>The type size when the text has room.</summary>
    public required float Size { get; init; }

    public bool Bold { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Centre;

    /// <summary>A dark copy underneath, for text that lies on a picture.</summary>
    public bool HasShadow { get; init; }

    /// <summary>The lines and the type size at which the text fits the rectangle.</summary>
    public TextBlock Fit() => TextFitter.Fit(Text, Size, Bold, Align, Node.Bounds.Size, Host.Machine.Typesetter);

    public void Dispose() => Invalidate();

    internal override void Paint(Painter painter)
    {
        if (Text.Length == 0)
            return;

        float scale = painter.PixelsPerUnit;
        bool isAtRest = scale == _lastScale;
        _lastScale = scale;
        if (_texture == null || Vector2.Distance(_textureRoom, painter.Extent.Size) > 1
            || scale > _textureScale * MostStretch || (isAtRest && scale != _textureScale))
        {
            Rasterise(painter.Extent.Size, scale);
        }

        var size = new Vector2(_texture!.Width, _texture.Height) / _textureScale;
        var along = new Vector2((int)Align / 2f, 0.5f);
        var corner = painter.Extent.At(along) - size * along;
        if (scale == _textureScale)
            corner = painter.Snap(corner);

        if (HasShadow)
        {
            var below = corner - new Vector2(0, Size * 0.07f);
            painter.Quad(_texture, new Box(below, below + size), Box.Unit, Color.Black.Faded(0.55f * Color.A));
        }

        painter.Quad(_texture, new Box(corner, corner + size), Box.Unit, Color);
    }

    /// <summary>Drops the pixels, so that the next drawing makes them anew.</summary>
    private void Invalidate()
    {
        _texture?.Dispose();
        _texture = null;
    }

    private void Rasterise(Vector2 room, float scale)
    {
        Invalidate();
        var typesetter = Host.Machine.Typesetter;
        var block = Fit();
        block = block with { Size = block.Size * scale, LineHeight = block.LineHeight * scale };
        float width = (block.Lines.Max(line => typesetter.Measure(line, Bold)) + Overhang) * block.Size;
        float height = block.Lines.Count * block.LineHeight + Overhang * block.Size;

        using var pixels = typesetter.Rasterise(block, (int)width + 1, (int)height + 1);
        _texture = Host.Machine.Renderer.CreateTexture(pixels.Width, pixels.Height, changesOften: false);
        _texture.Upload(pixels.Bytes);
        (_textureRoom, _textureScale) = (room, scale);
    }
}
