namespace PocketProps.Engine;

/// <summary>The app's screen in pixels, fixed at launch. It shows the world: ten units tall, origin at the centre, y up.</summary>
public readonly record struct Screen(int Width, int Height)
{
    public const float WorldHeight = 10;

    public Vector2 WorldSize => new(WorldHeight * Width / Height, WorldHeight);

    public Box WorldBounds => Box.Centred(WorldSize);

    /// <summary>The world position of a pixel, counted from the top left.</summary>
    public Vector2 ToWorld(Vector2 pixel) => new Vector2(pixel.X - Width / 2f, Height / 2f - pixel.Y) * WorldHeight / Height;

    public Vector2 ToPixel(Vector2 world) => new Vector2(world.X, -world.Y) * Height / WorldHeight + new Vector2(Width, Height) / 2;
}
