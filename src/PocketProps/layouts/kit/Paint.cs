namespace PocketProps.Layouts;

/// <summary>Puts pictures, panels and text on a node.</summary>
public static class Paint
{
    public static Image Picture(this Node node, string? name = null, Color? tint = null) =>
        node.Add(new Image { Picture = name == null ? null : Host.Pictures[name], Color = tint ?? Color.White });

    public static Image Icon(this Node parent, string name, float size, Color? tint = null) =>
        parent.Centred("Icon", size, size).Picture("icons/" + name, tint);

    /// <summary>A rounded rectangle; with a radius of half its height, a pill.</summary>
    public static Image Rounded(this Node node, Color color, float radius = Palette.Radius, string shape = "disc") =>
        node.Add(new Image { Picture = Host.Pictures["shapes/" + shape], Corner = radius, Color = color });

    /// <summary>A rounded rectangle with a fine edge, which stops a finger.</summary>
    public static Node Panel(this Node node, Color fill, Color edge, float radius = Palette.Radius)
    {
        node.Rounded(fill, radius).TakesTouches = true;
        node.Rounded(edge, radius, "hoop");
        return node;
    }

    /// <summary>The panel for things that float over any background.</summary>
    public static Node Glass(this Node node, float radius = Palette.Radius) =>
        node.Panel(Palette.Night.Faded(0.72f), Color.White.Faded(0.2f), radius);

    public static Node Backdrop(this Node node)
    {
        node.Add(new Image { Picture = Host.Pictures["brand/menu_backdrop"], Crops = true });
        return node;
    }

    public static Label Text(this Node node, float size, Color? color = null, TextAlign align = TextAlign.Centre) =>
        node.Add(new Label { Size = size, Color = color ?? Color.White, Align = align });

    public static Label Heading(this Node node, float size, Color? color = null, TextAlign align = TextAlign.Centre) =>
        node.Add(new Label { Size = size, Color = color ?? Color.White, Align = align, Bold = true, HasShadow = color == null });

    /// <summary>Has a label show a term. With none, its component sets one later.</summary>
    public static LocalizedText Says(this Label label, string term = "") => label.Node.Add(new LocalizedText { Term = term });

    public static Label Localized(this Label label)
    {
        label.Says();
        return label;
    }

    /// <summary>Fades a node in while a condition holds, and out when it does not.</summary>
    public static Node ShownWhile(this Node node, Func<bool> condition)
    {
        node.Add(new Follower(condition, 0.12f, amount => node.Opacity = amount));
        return node;
    }
}
