namespace PocketProps.Engine;

/// <summary>A graphic with all that it inherits from the tree above it. Its clip is in world space.</summary>
internal readonly record struct Placement(
    Graphic Graphic, Matrix3x2 ToWorld, Box Extent, Box Clip, float Opacity, int Order, bool Interactable)
{
    /// <summary>Lists the graphics that are in view, from back to front. Drawing and hit testing share this one list.</summary>
    public static void Collect(Scene scene, List<Placement> placements)
    {
        placements.Clear();
        Visit(scene.Root, new Placement(null!, Matrix3x2.Identity, default, Host.Screen.WorldBounds, 1, 0, true), placements);
    }

    public bool Contains(Vector2 world) =>
        Clip.Contains(world) && Matrix3x2.Invert(ToWorld, out var toLocal) && Extent.Contains(Vector2.Transform(world, toLocal));

    private static void Visit(Node node, in Placement parent, List<Placement> placements)
    {
        if (!node.IsActive || node.IsConcealed || node.IsDestroyed)
            return;

        var toWorld = node.ToParent(parent.Extent) * parent.ToWorld;
        var bounds = node.BoundsIn(parent.Extent);
        var clip = node.ClipsChildren ? parent.Clip.Intersect(bounds.Transform(toWorld)) : parent.Clip;
        if (clip.IsEmpty)
            return;
        var here = new Placement(null!, toWorld, bounds, clip, parent.Opacity * node.Opacity, node.SortingOrder ?? parent.Order,
            parent.Interactable && node.Interactable);

        foreach (var graphic in node.Graphics)
        {
            var extent = graphic.Extent(bounds);
            if (extent.Transform(toWorld).Intersect(clip).IsEmpty)
                continue;

            // Inserted in order, which keeps tree order among equals; List.Sort would not, and it allocates.
            int index = placements.Count;
            while (index > 0 && placements[index - 1].Order > here.Order)
                index--;
            placements.Insert(index, here with { Graphic = graphic, Extent = extent });
        }

        for (int i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], here, placements);
    }
}
