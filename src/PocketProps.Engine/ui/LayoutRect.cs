namespace PocketProps.Engine;

/// <summary>A node's rectangle, placed by anchors in its parent's. Anchors and pivot are fractions from the bottom left.</summary>
public sealed class LayoutRect
{
    internal LayoutRect(Node node) => Node = node;

    public Node Node { get; }

    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>How much larger the rectangle is than the span of its anchors: its whole size when they coincide.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The pivot's offset from the same point between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Node.Position.AsVector2();
        set => Node.Position = new Vector3(value, 0);
    }

    /// <summary>Sets how far the bottom-left and the top-right corner lie from their anchors.</summary>
    public void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        AnchoredPosition = min + Size * Pivot;
    }

    public void StretchOverParent()
    {
        (AnchorMin, AnchorMax, Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f));
        SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    internal Box BoundsIn(Box parent) => Box.AroundPivot(parent.Size * (AnchorMax - AnchorMin) + Size, Pivot);

    internal Vector2 AnchorPointIn(Box parent) => parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}
