/*
 * Measures lines of text and draws blocks of them in white on a transparent picture, in a regular
 * and a bold weight. Both jobs share the two fonts, and FontOf changes their size, so calls must
 * not overlap.
 */
using SkiaSharp;

namespace PocketProps.Desktop;

public sealed class SkiaTypesetter : ITypesetter
{
    /// <summary>Text is measured large, where rounding to pixels does not matter, and scaled down.</summary>
    private const float MeasuringSize = 256;

    /// <summary>The height of a capital in type sizes: lines are centred by their capitals.</summary>
    private const float CapitalHeight = 0.714f;

    private readonly SKFont _regular = Load("SemiBold");
    private readonly SKFont _bold = Load("ExtraBold");
    private readonly SKPaint _ink = new() { Color = SKColors.White, IsAntialias = true };

    /// <summary>
    /// The width is for type size 1, to be multiplied by the real size: 512 measured at 256 gives
    /// 2, or 40 pixels at size 20.
    /// </summary>
    public float Measure(string line, bool bold) => FontOf(bold, MeasuringSize).MeasureText(line) / MeasuringSize;

    public bool HasLettersOf(string text) => _regular.ContainsGlyphs(text) && _bold.ContainsGlyphs(text);

    public IPixels Rasterise(TextBlock block, int width, int height)
    {
        var pixels = new SkiaPixels(width, height);
        using var canvas = new SKCanvas(pixels.Bitmap);
        canvas.Clear();

        var font = FontOf(block.Bold, block.Size);
        var (x, align) = block.Align switch
        {
            TextAlign.Left => (1f, SKTextAlign.Left),
            TextAlign.Right => (width - 1f, SKTextAlign.Right),
            _ => (width / 2f, SKTextAlign.Center),
        };
        float baseline = (height - (block.Lines.Count - 1) * block.LineHeight + block.Size * CapitalHeight) / 2;
        foreach (string line in block.Lines)
        {
            // Only the drawn position is rounded. The running baseline keeps its fraction, so
            // rounding errors do not add up over many lines.
            canvas.DrawText(line, x, MathF.Round(baseline), align, font, _ink);
            baseline += block.LineHeight;
        }

        return pixels;
    }

    private static SKFont Load(string weight)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{weight}.ttf");
        var typeface = SKTypeface.FromFile(path) ?? throw new DeviceException($"Pocket Props cannot load its typeface {path}.");
        return new SKFont(typeface)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
    }

    private SKFont FontOf(bool bold, float size)
    {
        var font = bold ? _bold : _regular;
        font.Size = size;
        return font;
    }
}
