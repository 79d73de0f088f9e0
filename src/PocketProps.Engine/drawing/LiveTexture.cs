namespace PocketProps.Engine;

/// <summary>A texture whose pixels come from somewhere other than a picture file: a clip, a camera, an advertisement.</summary>
public class LiveTexture
{
    /// <summary>None until the first frame has come.</summary>
    internal ITexture? Texture { get; private set; }

    public void Show(int width, int height, ReadOnlySpan<byte> pixels)
    {
        if (Texture == null || Texture.Width != width || Texture.Height != height)
        {
            Clear();
            Texture = Host.Machine.Renderer.CreateTexture(width, height, changesOften: true);
        }

        Texture.Upload(pixels);
    }

    /// <summary>Frees the texture; nothing is drawn until the next frame comes.</summary>
    public void Clear()
    {
        Texture?.Dispose();
        Texture = null;
    }

    /// <summary>Called before each drawing, for a source that has to be asked for its frames.</summary>
    internal virtual void Poll() { }
}
