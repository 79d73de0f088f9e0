namespace PocketProps.Engine;

/// <summary>The root of a layer of interface.</summary>
public static class UiCanvas
{
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    /// <summary>A node that covers the screen and is at least the reference size in both directions.</summary>
    public static Node Create(string name, Tag tag, int sortingOrder)
    {
        var world = Host.Screen.WorldSize;
        float scale = Math.Min(world.X / ReferenceSize.X, world.Y / ReferenceSize.Y);
        var canvas = new Node(name) { Tag = tag, SortingOrder = sortingOrder, Scale = new Vector3(scale) };
        canvas.UseRect().Size = world / scale;
        return canvas;
    }
}
