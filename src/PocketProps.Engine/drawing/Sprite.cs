namespace PocketProps.Engine;

/// <summary>A picture in the world, of a size of its own.</summary>
public sealed class Sprite : PictureGraphic
{
    public required Vector2 Size { get; init; }

    /// <summary>The point of the picture, as a fraction from its bottom left, that lies on the node.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    internal override Box Extent(Box nodeBounds) => Box.AroundPivot(Size, Pivot);

    private protected override void Paint(Painter painter, ITexture texture) =>
        painter.Quad(texture, painter.Extent, Box.Unit, Color, Blend);
}
