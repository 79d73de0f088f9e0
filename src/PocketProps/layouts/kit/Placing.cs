namespace PocketProps.Layouts;

/// <summary>A point of a rectangle, as fractions from its bottom left.</summary>
public static class Anchor
{
    public static readonly Vector2 Centre = new(0.5f);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>Adds placed children to a node. Measures are canvas units, x to the right and y up.</summary>
public static class Placing
{
    /// <summary>A child of a fixed size, whose anchor point lies at an offset from the same point of its parent.</summary>
    public static Node At(this Node parent, string name, Vector2 anchor, float x, float y, float width, float height)
    {
        var rect = parent.AddChild(name).UseRect();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        (rect.AnchoredPosition, rect.Size) = (new Vector2(x, y), new Vector2(width, height));
        return rect.Node;
    }

    public static Node Centred(this Node parent, string name, float width, float height) =>
        parent.At(name, Anchor.Centre, 0, 0, width, height);

    /// <summary>A child that fills its parent but for some margins.</summary>
    public static Node Fill(this Node parent, string name, float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        var child = parent.AddChild(name).Stretched();
        child.UseRect().SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return child;
    }

    public static Node Inset(this Node parent, string name, float margin) => parent.Fill(name, margin, margin, margin, margin);

    public static Node Stretched(this Node node)
    {
        node.UseRect().StretchOverParent();
        return node;
    }

    /// <summary>Makes a node as wide as its parent, keeping its height and its vertical anchor.</summary>
    public static Node FullWidth(this Node node)
    {
        var rect = node.UseRect();
        (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = 0 }, rect.AnchorMax with { X = 1 });
        rect.Size = rect.Size with { X = 0 };
        return node;
    }

    /// <summary>Makes a node as tall as its parent, keeping its width and its horizontal anchor.</summary>
    public static Node FullHeight(this Node node)
    {
        var rect = node.UseRect();
        (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { Y = 0 }, rect.AnchorMax with { Y = 1 });
        rect.Size = rect.Size with { Y = 0 };
        return node;
    }

    /// <summary>A child that fills its parent with units that many times larger, for contents whose measures are fixed in code.</summary>
    public static Node Zoomed(this Node parent, string name, float zoom)
    {
        var rect = parent.AddChild(name).UseRect();
        (rect.AnchorMin, rect.AnchorMax) = (new Vector2(0.5f - 0.5f / zoom), new Vector2(0.5f + 0.5f / zoom));
        return rect.Node.Scaled(zoom);
    }

    public static Node Scaled(this Node node, float scale)
    {
        node.Scale = new Vector3(scale);
        return node;
    }

    public static Node Ordered(this Node node, int sortingOrder)
    {
        node.SortingOrder = sortingOrder;
        return node;
    }

    public static Node Inactive(this Node node)
    {
        node.SetActive(false);
        return node;
    }
}
