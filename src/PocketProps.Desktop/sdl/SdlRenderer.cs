/*
 * Draws batches of textured quads through an SDL renderer, into a viewport that keeps the
 * proportions of the app's screen. Each frame starts with BeginFrame, which sets the viewport,
 * goes on with calls to Draw, and ends with Present. ToScreen reads the same viewport to map
 * window pixels back to the app's screen. When SDL's renderer is the software one, Upload turns
 * premultiplied pixels into straight alpha, and Draw changes its blend modes and drawing path to
 * match.
 */
using SDL;
using static SDL.SDL3;

namespace PocketProps.Desktop;

/// <summary>Draws the app's screen, letterboxed, through SDL's 2D renderer.</summary>
public sealed unsafe class SdlRenderer : IRenderer, IDisposable
{
    /// <summary>Bytes in the order red, green, blue, alpha on a little-endian machine.</summary>
    internal const SDL_PixelFormat PixelFormat = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    private readonly SDL_Renderer* _renderer;
    private readonly Screen _screen;
    private readonly SoftwareFallback? _software;
    private SDL_Surface* _offscreen;
    private SDL_Rect _viewport;
    private int[] _indices = [];

    internal SdlRenderer(SDL_Renderer* renderer, Screen screen)
    {
        _renderer = renderer;
        _screen = screen;
        _viewport = new SDL_Rect { w = screen.Width, h = screen.Height };
        _software = SDL_GetRendererName(renderer) == "software" ? new SoftwareFallback() : null;
        const SDL_TextureAddressMode Clamp = SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        SDL_SetRenderTextureAddressMode(renderer, Clamp, Clamp);
    }

    /// <summary>How many textures exist now.</summary>
    public int TextureCount { get; private set; }

    /// <summary>A software renderer that needs neither a window nor a display.</summary>
    public static SdlRenderer Offscreen(Screen screen)
    {
        var surface = SDL_CreateSurface(screen.Width, screen.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888);
        return new SdlRenderer(SDL_CreateSoftwareRenderer(surface), screen) { _offscreen = surface };
    }

    public Vector2 BeginFrame(bool needsClearing)
    {
        int width, height;
        SDL_GetRenderOutputSize(_renderer, &width, &height);
        // The tighter side decides. A 400x800 screen in a 1000x800 output has the ratios 2.5 and
        // 1, so the scale is 1, the viewport 400x800, and 300 pixels stay free on each side.
        float scale = Math.Min((float)width / _screen.Width, (float)height / _screen.Height);
        // At least one pixel, since ToScreen divides by this size.
        _viewport.w = Math.Max(1, (int)MathF.Round(_screen.Width * scale));
        _viewport.h = Math.Max(1, (int)MathF.Round(_screen.Height * scale));
        (_viewport.x, _viewport.y) = ((width - _viewport.w) / 2, (height - _viewport.h) / 2);

        var viewport = _viewport;
        SDL_SetRenderViewport(_renderer, &viewport);
        // SDL_RenderClear ignores the viewport, so it blackens the bars too. While there are bars
        // it runs even if the caller needs no clearing, because drawing stays inside the viewport.
        bool isLetterboxed = viewport.w != width || viewport.h != height;
        if (needsClearing || isLetterboxed)
        {
            SDL_SetRenderDrawColor(_renderer, 0, 0, 0, 255);
            SDL_RenderClear(_renderer);
        }

        return new Vector2(_viewport.w, _viewport.h);
    }

    public ITexture CreateTexture(int width, int height, bool changesOften)
    {
        var access = changesOften ? SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        var texture = SDL_CreateTexture(_renderer, PixelFormat, access, width, height);
        if (texture == null)
            throw new InvalidOperationException($"Cannot make a {width}x{height} texture: {SDL_GetError()}");
        TextureCount++;
        return new Texture(this, texture, width, height);
    }

    public void Draw(ITexture texture, ReadOnlySpan<Vertex> corners, Blend blend, Box clip)
    {
        var handle = ((Texture)texture).Handle;
        // Textures hold premultiplied colours on a GPU but straight alpha in software, after
        // Convert, so each needs its own blend modes.
        SDL_SetTextureBlendMode(handle, blend switch
        {
            Blend.Opaque => SDL_BlendMode.SDL_BLENDMODE_NONE,
            Blend.Additive => _software == null ? SDL_BlendMode.SDL_BLENDMODE_ADD_PREMULTIPLIED : SDL_BlendMode.SDL_BLENDMODE_ADD,
            _ => _software == null ? SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED : SDL_BlendMode.SDL_BLENDMODE_BLEND,
        });

        // The edges are rounded, not the size, so boxes that share an edge still meet: 10.4 to
        // 20.6 becomes x 10 and width 11.
        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        var area = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
        SDL_SetRenderClipRect(_renderer, &area);

        if (_software != null)
        {
            SoftwareFallback.Draw(_renderer, handle, corners);
            return;
        }

        int indexCount = corners.Length / 4 * 6;
        // The cast copies nothing, so Vertex must keep the field layout of SDL_Vertex.
        fixed (Vertex* vertices = corners)
        fixed (int* indices = QuadIndices(indexCount))
            SDL_RenderGeometry(_renderer, handle, (SDL_Vertex*)vertices, corners.Length, indices, indexCount);
    }

    public void Present() => SDL_RenderPresent(_renderer);

    /// <summary>The frame drawn so far. Ask before presenting it.</summary>
    public IPixels ReadFrame()
    {
        SDL_SetRenderClipRect(_renderer, null);
        var frame = SDL_RenderReadPixels(_renderer, null);
        var pixels = new SurfacePixels();
        pixels.CopyFrom(frame);
        SDL_DestroySurface(frame);
        return pixels;
    }

    public void Dispose()
    {
        // The renderer goes first, as an offscreen one draws into the surface. For a window the
        // surface is null, which SDL ignores.
        SDL_DestroyRenderer(_renderer);
        SDL_DestroySurface(_offscreen);
    }

    /// <summary>Where a pixel of the window lies on the app's screen.</summary>
    internal Vector2 ToScreen(Vector2 windowPixel) =>
        (windowPixel - new Vector2(_viewport.x, _viewport.y)) * new Vector2(_screen.Width, _screen.Height)
        / new Vector2(_viewport.w, _viewport.h);

    private int[] QuadIndices(int count)
    {
        // The pattern is the same for any number of quads, so the array only grows and may be
        // longer than asked. Index 7 gives 7 / 6 * 4 + 1 = 5, the second corner of the second
        // quad.
        if (_indices.Length < count)
        {
            ReadOnlySpan<int> triangles = [0, 1, 2, 0, 2, 3];
            _indices = new int[Math.Max(count, 4096)];
            for (int i = 0; i < _indices.Length; i++)
                _indices[i] = i / 6 * 4 + triangles[i % 6];
        }

        return _indices;
    }

    private sealed class Texture(SdlRenderer owner, SDL_Texture* handle, int width, int height) : ITexture
    {
        public SDL_Texture* Handle { get; private set; } = handle;

        public int Width => width;

        public int Height => height;

        public void Upload(ReadOnlySpan<byte> pixels)
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, width * height * 4);
            // Convert reuses one buffer for all textures, so its result must reach SDL before the
            // next Upload.
            fixed (byte* bytes = owner._software == null ? pixels : owner._software.Convert(pixels))
                SDL_UpdateTexture(Handle, null, (nint)bytes, width * 4);
        }

        public void Dispose()
        {
            // A second Dispose must neither free the handle again nor lower the count twice.
            if (Handle == null)
                return;
            SDL_DestroyTexture(Handle);
            Handle = null;
            owner.TextureCount--;
        }
    }
}
