/*
 * Renders each background drawing once, derives the thumbnail from that same image, saves both as
 * WebP, and finally builds a contact sheet from the saved files.
 */
using SkiaSharp;

namespace PocketProps.Bake.Pictures;

/// <summary>Bakes each play-screen background and its rounded thumbnail.</summary>
internal static class BackgroundBaker
{
    private const int ThumbnailSize = 192;
    private const int ThumbnailRadius = 36;

    public static void Bake(Workshop workshop)
    {
        var ids = Directory.EnumerateFiles(workshop.Art("backgrounds"), "*.svg")
            .Select(f => Path.GetFileNameWithoutExtension(f)).Order().ToList();
        workshop.Run("backgrounds", ids, id => id, id =>
        {
            using var picture = Raster.Render(workshop.Art($"backgrounds/{id}.svg"));
            using var thumbnail = Raster.Paint(ThumbnailSize, ThumbnailSize, canvas =>
            {
                var square = SKRect.Create(ThumbnailSize, ThumbnailSize);
                canvas.ClipRoundRect(new SKRoundRect(square, ThumbnailRadius), antialias: true);
                // The picture covers the whole square and the clip cuts off the rest: one of 1080
                // by 1920 would shrink to 192 by 341, losing about 75 rows at top and bottom.
                canvas.DrawImage(picture, square.AspectFill(new SKSize(picture.Width, picture.Height)), Raster.Smooth);
            });
            Raster.Save(picture, Baked(id));
            Raster.Save(thumbnail, Baked(id + "_thumb"));
        });

        // Takes all ids, so after a filtered run the sheet also shows backgrounds baked earlier.
        ContactSheet.Write(workshop.Sheet("backgrounds"), 5, new SKSizeI(330, 440), ids.Select(Baked));

        string Baked(string name) => workshop.Asset($"pictures/backgrounds/{name}.webp");
    }
}
