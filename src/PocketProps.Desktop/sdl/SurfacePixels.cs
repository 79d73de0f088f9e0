using SDL;
using static SDL.SDL3;

namespace PocketProps.Desktop;

/// <summary>An RGBA copy of an opaque SDL surface of any RGB format. The next copy of that size uses the same memory.</summary>
internal sealed unsafe class SurfacePixels : IPixels
{
    private byte[] _bytes = [];

    public int Width { get; private set; }

    public int Height { get; private set; }

    public bool IsOpaque => true;

    public ReadOnlySpan<byte> Bytes => _bytes;

    public void CopyFrom(SDL_Surface* source)
    {
        (Width, Height) = (source->w, source->h);
        if (_bytes.Length != Width * Height * 4)
            _bytes = new byte[Width * Height * 4];

        // By format alone. A camera frame that SDL has made RGBA keeps its YUV colour space as a tag, and converting
        // it as a surface would wash it out, slowly.
        fixed (byte* bytes = _bytes)
        {
            if (!SDL_ConvertPixels(Width, Height, source->format, source->pixels, source->pitch,
                SdlRenderer.PixelFormat, (nint)bytes, Width * 4))
                throw new InvalidDataException($"Cannot convert a frame: {SDL_GetError()}");
        }
    }

    public void Dispose() { }
}
