using SkiaSharp;

namespace PocketProps.Desktop;

/// <summary>Pixels in Skia's own memory, so that large pictures come and go without the garbage collector.</summary>
internal sealed class SkiaPixels(int width, int height, bool isOpaque = false) : IPixels
{
    public SKBitmap Bitmap { get; } = new(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

    public int Width => width;

    public int Height => height;

    public bool IsOpaque => isOpaque;

    public ReadOnlySpan<byte> Bytes => Bitmap.GetPixelSpan();

    public void Dispose() => Bitmap.Dispose();
}
