using SkiaSharp;

namespace PocketProps.Bake.Pictures;

/// <summary>A captioned grid of pictures on the app's night colour, for judging a bake by eye.</summary>
internal static class ContactSheet
{
    private const int Margin = 12;
    private const int CaptionHeight = 26;

    public static void Write(string path, int columns, SKSizeI cell, IReadOnlyList<(string Caption, SKImage Image)> entries)
    {
        int stepX = cell.Width + Margin, stepY = cell.Height + CaptionHeight + Margin;
        int rows = (entries.Count + columns - 1) / columns;
        using var font = new SKFont(Raster.Regular, 15);
        using var ink = new SKPaint { Color = new SKColor(0xFFB9B4E0), IsAntialias = true };
        using var sheet = Raster.Paint(columns * stepX + Margin, rows * stepY + Margin, canvas =>
        {
            canvas.Clear(new SKColor(0xFF191538));
            for (int i = 0; i < entries.Count; i++)
            {
                var (caption, image) = entries[i];
                var area = SKRect.Create(Margin + i % columns * stepX, Margin + i / columns * stepY, cell.Width, cell.Height);
                canvas.DrawImage(image, Raster.Fit(image, area), Raster.Smooth);
                canvas.DrawText(caption, area.MidX, area.Bottom + CaptionHeight - 6, SKTextAlign.Center, font, ink);
            }
        });
        Raster.Save(sheet, path);
    }

    /// <summary>A sheet of baked files, each captioned with its name. Files not baked yet are left out.</summary>
    public static void Write(string path, int columns, SKSizeI cell, IEnumerable<string> files) =>
        Write(path, columns, cell,
            [.. files.Where(File.Exists).Select(f => (Path.GetFileNameWithoutExtension(f), SKImage.FromEncodedData(f)))]);
}
