using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace PocketProps.Bake.Pictures;

/// <summary>Turns drawings into pixels and pixels into files.</summary>
internal static class Raster
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private static readonly SKTypeface Bold = Typeface("ExtraBold");

    public static SKTypeface Regular { get; } = Typeface("SemiBold");

    /// <summary>Renders an SVG file at the size it declares.</summary>
    public static SKImage Render(string svgPath) => Render(svg => svg.Load(svgPath), svgPath);

    /// <summary>Renders an SVG file after filling in its placeholders, such as {accent}.</summary>
    public static SKImage RenderTemplate(string svgPath, params (string Name, string Value)[] values)
    {
        string text = values.Aggregate(File.ReadAllText(svgPath), (svg, value) => svg.Replace($"{{{value.Name}}}", value.Value));
        return Render(svg => svg.FromSvg(text), svgPath);
    }

    public static SKImage Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>Writes WebP or PNG, as the path's ending says. WebP of quality 100 is lossless.</summary>
    public static void Save(SKImage image, string path, int quality = 92)
    {
        var format = path.EndsWith(".png", StringComparison.Ordinal) ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Webp;
        using var data = image.Encode(format, quality);
        File.WriteAllBytes(path, data.ToArray());
    }

    /// <summary>The smallest rectangle around everything that is not nearly transparent.</summary>
    public static SKRectI Bounds(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        var pixels = bitmap.Pixels;
        int left = image.Width, top = image.Height, right = 0, bottom = 0;
        for (int i = 0; i < pixels.Length; i++)
        {
            if (pixels[i].Alpha < 4)
                continue;
            int x = i % image.Width, y = i / image.Width;
            (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), Math.Max(bottom, y + 1));
        }

        return new SKRectI(left, top, right, bottom);
    }

    /// <summary>The largest rectangle of the image's shape that fits the area, centred in it.</summary>
    public static SKRect Fit(SKImage image, SKRect area) => area.AspectFit(new SKSize(image.Width, image.Height));

    private static SKImage Render(Func<SKSvg, SKPicture?> load, string name)
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [new AppTypefaces()];
        var picture = load(svg) ?? throw new InvalidDataException($"{name} is not a drawing.");
        return Paint((int)picture.CullRect.Width, (int)picture.CullRect.Height, canvas => canvas.DrawPicture(picture));
    }

    private static SKTypeface Typeface(string weight) =>
        SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{weight}.ttf"));

    /// <summary>Lettering always takes the app's typeface, so a bake does not depend on the fonts of the machine.</summary>
    private sealed class AppTypefaces : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
            weight >= SKFontStyleWeight.Bold ? Bold : Regular;
    }
}
