/*
 * Reads picture files through Skia's codecs: the size alone, a scaled still, or the frames of an
 * animation. Each way in goes through Open, which tells a missing or empty file from a damaged one
 * by its exception. A ClipReader keeps its codec and one canvas between calls, because a frame may
 * build on the picture already there.
 */
using SkiaSharp;

namespace PocketProps.Desktop;

public sealed class SkiaDecoder : IDecoder
{
    public Vector2 ReadSize(string path)
    {
        using var codec = Open(path);
        return new Vector2(codec.Info.Width, codec.Info.Height);
    }

    public IPixels Decode(string path, float scale)
    {
        // The WebP decoder scales as it goes, averaging over whole areas, so no full-size copy is ever held.
        using var codec = Open(path);
        // The codec offers only certain sizes, so the result may differ from the exact scale, and
        // the buffer must follow the codec.
        var size = codec.GetScaledDimensions(scale);
        var pixels = new SkiaPixels(size.Width, size.Height, codec.Info.AlphaType == SKAlphaType.Opaque);
        try
        {
            Check(codec.GetPixels(pixels.Bitmap.Info, pixels.Bitmap.GetPixels()));
            return pixels;
        }
        catch
        {
            // The caller never receives these pixels, so they are freed here.
            pixels.Dispose();
            throw;
        }
    }

    public IClipReader OpenClip(string path) => new ClipReader(Open(path));

    private static SKCodec Open(string path)
    {
        using var data = SKData.Create(path) ?? throw new FileNotFoundException("The file is missing or empty.");
        return SKCodec.Create(data) ?? throw new InvalidDataException("The file is damaged.");
    }

    private static void Check(SKCodecResult result)
    {
        if (result != SKCodecResult.Success)
            throw new InvalidDataException($"The file is damaged ({result}).");
    }

    private sealed class ClipReader : IClipReader
    {
        private const int NoFrame = -1;

        private readonly SKCodec _codec;
        private readonly SKCodecFrameInfo[] _frames;
        private SkiaPixels? _canvas;
        private int _onCanvas = NoFrame;

        public ClipReader(SKCodec codec)
        {
            (_codec, _frames) = (codec, codec.FrameInfo);
            Info = new ClipInfo(codec.Info.Width, codec.Info.Height, _frames.Length, _frames.Sum(frame => frame.Duration) / 1000f);
            // A still picture has no frame durations. The constructor then throws, leaving nobody
            // else to dispose the codec.
            if (Info.Duration > 0)
                return;
            codec.Dispose();
            throw new InvalidDataException("The file is not animated.");
        }

        public ClipInfo Info { get; }

        public void Decode(int frame, Span<byte> pixels)
        {
            _canvas ??= new SkiaPixels(Info.Width, Info.Height);

            // A frame may only patch the one before it, so skipping stops at the last frame that stands alone.
            int next = frame;
            // With frame 3 on the canvas and 9 wanted, a frame 7 that stands alone ends the
            // search, and 7, 8 and 9 are decoded. With none standing alone, decoding starts at 4.
            while (next > _onCanvas + 1 && _frames[next].RequiredFrame != NoFrame)
                next--;
            for (; next <= frame; next++)
            {
                // A prior frame tells the codec that the canvas already holds that picture to
                // patch.
                int prior = _frames[next].RequiredFrame == NoFrame ? NoFrame : _onCanvas;
                Check(_codec.GetPixels(_canvas.Bitmap.Info, _canvas.Bitmap.GetPixels(), new SKCodecOptions(next, prior)));
                _onCanvas = next;
            }

            _canvas.Bytes.CopyTo(pixels);
        }

        public void Dispose()
        {
            _canvas?.Dispose();
            _codec.Dispose();
        }
    }
}
