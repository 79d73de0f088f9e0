using SDL;
using static SDL.SDL3;

namespace PocketProps.Desktop;

/// <summary>Works around what SDL's software renderer, used when there is no GPU driver, draws wrongly.</summary>
internal sealed unsafe class SoftwareFallback
{
    /// <summary>A distance in pixels that counts as none.</summary>
    private const float Hair = 0.01f;

    private byte[] _pixels = [];

    /// <summary>It has no premultiplied blending: without this every transparent pixel comes out black.</summary>
    public ReadOnlySpan<byte> Convert(ReadOnlySpan<byte> premultiplied)
    {
        if (_pixels.Length < premultiplied.Length)
            _pixels = new byte[premultiplied.Length];
        var pixels = _pixels.AsSpan(0, premultiplied.Length);
        premultiplied.CopyTo(pixels);
        for (int i = 0; i < pixels.Length; i += 4)
        {
            int alpha = pixels[i + 3];
            if (alpha is 0 or 255)
                continue;
            for (int channel = i; channel < i + 3; channel++)
                pixels[channel] = (byte)Math.Min(255, pixels[channel] * 255 / alpha);
        }

        return pixels;
    }

    public static void Draw(SDL_Renderer* renderer, SDL_Texture* texture, ReadOnlySpan<Vertex> corners)
    {
        for (int i = 0; i < corners.Length; i += 4)
        {
            var quad = corners.Slice(i, 4);
            var (r, g, b, alpha) = quad[0].Color;
            var color = new Color(r / alpha, g / alpha, b / alpha, alpha);
            var (across, down) = (quad[1].Position - quad[0].Position, quad[0].Position - quad[3].Position);
            float skew = Math.Abs(across.Y) + Math.Abs(down.X) + Vector2.Distance(quad[3].Position + across, quad[2].Position);
            if (across.X > 0 && down.Y > 0 && skew < Hair)
                DrawUpright(renderer, texture, topLeft: quad[3], bottomRight: quad[1], color);
            else
                DrawTriangles(renderer, texture, quad, color);
        }
    }

    /// <summary>As triangles, a picture the size of a large screen comes out with one half black.</summary>
    private static void DrawUpright(SDL_Renderer* renderer, SDL_Texture* texture, Vertex topLeft, Vertex bottomRight, Color color)
    {
        static SDL_FRect Between(Vector2 min, Vector2 max) => new() { x = min.X, y = min.Y, w = max.X - min.X, h = max.Y - min.Y };
        var size = new Vector2(texture->w, texture->h);
        var source = Between(Vector2.Round(topLeft.TexturePosition * size), Vector2.Round(bottomRight.TexturePosition * size));
        (source.w, source.h) = (Math.Max(1, source.w), Math.Max(1, source.h));
        var target = Between(Vector2.Round(topLeft.Position), Vector2.Round(bottomRight.Position));
        if (target.w <= 0 || target.h <= 0)
            return;

        SDL_SetTextureColorModFloat(texture, color.R, color.G, color.B);
        SDL_SetTextureAlphaModFloat(texture, color.A);
        SDL_RenderTexture(renderer, texture, &source, &target);
    }

    /// <summary>One at a time: it would take the two of a quad turned by a quarter for an unturned picture.</summary>
    private static void DrawTriangles(SDL_Renderer* renderer, SDL_Texture* texture, ReadOnlySpan<Vertex> quad, Color color)
    {
        var triangle = stackalloc Vertex[3];
        for (int half = 1; half <= 2; half++)
        {
            (triangle[0], triangle[1], triangle[2]) =
                (quad[0] with { Color = color }, quad[half] with { Color = color }, quad[half + 1] with { Color = color });
            SDL_RenderGeometry(renderer, texture, (SDL_Vertex*)triangle, 3, null, 0);
        }
    }
}
