namespace PocketProps.Engine;

/// <summary>Draws textured quads. Positions are output pixels, counted from the top left of the app's screen.</summary>
public interface IRenderer
{
    /// <summary>Starts a frame and answers how many pixels the app's screen covers now.</summary>
    /// <param name="needsClearing">False when something solid is about to be drawn over the whole screen.</param>
    Vector2 BeginFrame(bool needsClearing);

    /// <param name="changesOften">True for video: the texture gets new pixels many times a second.</param>
    ITexture CreateTexture(int width, int height, bool changesOften);

    /// <summary>Draws quads of four corners each, given in order around the quad.</summary>
    void Draw(ITexture texture, ReadOnlySpan<Vertex> corners, Blend blend, Box clip);
}

public interface ITexture : IDisposable
{
    int Width { get; }
    int Height { get; }

    /// <summary>Replaces all pixels by rows of premultiplied RGBA, top row first.</summary>
    void Upload(ReadOnlySpan<byte> pixels);
}

/// <summary>A quad's corner. Its colour is premultiplied; its texture position runs from 0 to 1, y down.</summary>
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 TexturePosition);

public enum Blend
{
    Normal,
    Additive,
    Opaque,
}
