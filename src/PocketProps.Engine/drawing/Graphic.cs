namespace PocketProps.Engine;

/// <summary>A component that is drawn, or that catches a finger.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether a finger on it stops here, and goes to the nearest <see cref="IPointerTarget"/> at or above its node.</summary>
    public bool TakesTouches { get; set; }

    /// <summary>The area it draws in, in its node's space.</summary>
    internal virtual Box Extent(Box nodeBounds) => nodeBounds;

    /// <summary>Whether it fills its whole extent with solid pixels, so that nothing behind needs drawing.</summary>
    internal virtual bool IsSolid => false;

    internal abstract void Paint(Painter painter);
}
