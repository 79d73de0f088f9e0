using SDL;
using static SDL.SDL3;

namespace PocketProps.Desktop;

/// <summary>An RGBA copy of an opaque SDL surface of any format.</summary>
internal sealed unsafe class SurfacePixels : IPixels
{
    private readonly SDL_Surface* _surface;

    public SurfacePixels(SDL_Surface* source)
    {
        _surface = SDL_ConvertSurface(source, SdlRenderer.PixelFormat);
        if (_surface == null)
            throw new InvalidDataException($"Cannot convert a frame: {SDL_GetError()}");
    }

    public int Width => _surface->w;

    public int Height => _surface->h;

    public bool IsOpaque => true;

    public ReadOnlySpan<byte> Bytes => new((void*)_surface->pixels, _surface->pitch * Height);

    public void Dispose() => SDL_DestroySurface(_surface);
}
