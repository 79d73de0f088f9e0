namespace PocketProps.Engine;

/// <summary>A picture that fills its node's rectangle.</summary>
public sealed class Image : PictureGraphic
{
    /// <summary>Keeps the picture's shape and crops what sticks out, instead of stretching it.</summary>
    public bool Crops { get; init; }

    /// <summary>Above 0 the picture is nine-sliced: its quarters become corners of this size and its middle lines stretch.</summary>
    public float Corner { get; init; }

    /// <summary>How much of the rectangle's width is drawn, from the left.</summary>
    public float FillAmount { get; set; } = 1;

    internal override bool IsSolid => IsPictureOpaque && FillAmount >= 1;

    /// <summary>Sizes the rectangle to the picture's own size.</summary>
    public void UseNativeSize()
    {
        if (Picture != null)
            Node.UseRect().Size = Picture.Size;
    }

    private protected override float UnitsPerPixel(Box extent, Vector2 pictureSize) =>
        Corner > 0 ? Corner * 2 / pictureSize.Y : base.UnitsPerPixel(extent, pictureSize);

    private protected override void Paint(Painter painter, ITexture texture)
    {
        var area = painter.Extent with { Max = painter.Extent.At(new Vector2(FillAmount, 1)) };
        if (area.IsEmpty)
            return;
        if (Corner > 0)
            PaintSliced(painter, texture, area);
        else if (Crops)
            painter.Cover(texture, area, Color, Blend);
        else
            painter.Quad(texture, area, new Box(Vector2.Zero, new Vector2(FillAmount, 1)), Color, Blend);
    }

    private void PaintSliced(Painter painter, ITexture texture, Box area)
    {
        var corner = Vector2.Min(new Vector2(Corner), area.Size / 2);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + corner, area.Max - corner, area.Max];

        // The middle slices take one texel of the picture: the software renderer drops a part of no width at all.
        var texel = new Vector2(1.01f / texture.Width, 1.01f / texture.Height);
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, (Vector2.One - texel) / 2, (Vector2.One + texel) / 2, Vector2.One];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                if (Cell(cuts, column, row) is { IsEmpty: false } slice)
                    painter.Quad(texture, slice, Cell(parts, column, row), Color, Blend);
            }
        }

        static Box Cell(ReadOnlySpan<Vector2> grid, int column, int row) =>
            new(new(grid[column].X, grid[row].Y), new(grid[column + 1].X, grid[row + 1].Y));
    }
}
