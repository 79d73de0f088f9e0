namespace PocketProps.Desktop;

/// <summary>Converts what the engine draws into what SDL's software renderer, used when there is no GPU driver, draws correctly.</summary>
internal sealed class SoftwareFallback
{
    private const float Nudge = 0.01f;

    private byte[] _pixels = [];
    private Vertex[] _corners = [];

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

    public ReadOnlySpan<Vertex> Convert(ReadOnlySpan<Vertex> corners)
    {
        if (_corners.Length < corners.Length)
            _corners = new Vertex[corners.Length * 2];
        for (int i = 0; i < corners.Length; i++)
        {
            var (position, color, texturePosition) = corners[i];

            // It takes any upright rectangle for an unrotated picture, so one turned by a quarter is bent out of square.
            if (i % 4 == 0 && Math.Abs(corners[i + 1].Position.X - position.X) < Nudge)
                position += new Vector2(Nudge);
            _corners[i] = new Vertex(position, new Color(color.R / color.A, color.G / color.A, color.B / color.A, color.A), texturePosition);
        }

        return _corners.AsSpan(0, corners.Length);
    }
}
