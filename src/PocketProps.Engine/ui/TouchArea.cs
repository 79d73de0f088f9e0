namespace PocketProps.Engine;

/// <summary>An invisible rectangle that catches a finger.</summary>
public sealed class TouchArea : Graphic
{
    public TouchArea() => TakesTouches = true;

    internal override void Paint(Painter painter) { }
}
