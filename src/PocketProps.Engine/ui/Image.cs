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
        ReadOnlySpan<float> parts = [0, 0.5f, 0.5f, 1];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var slice = new Box(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
                if (!slice.IsEmpty)
                    painter.Quad(texture, slice, Widened(new Box(new(parts[column], parts[row]), new(parts[column + 1], parts[row + 1])), texture), Color, Blend);
            }
        }
    }

    /// <summary>A part of no width at all is dropped by the software renderer, so the middle lines get one texel.</summary>
    private static Box Widened(Box part, ITexture texture) =>
        part with { Max = Vector2.Max(part.Max, part.Min + new Vector2(1.01f / texture.Width, 1.01f / texture.Height)) };
}
