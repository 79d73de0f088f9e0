using System.Globalization;
using System.Xml.Linq;

namespace PocketProps.Bake.Pictures;

/// <summary>
/// An item's SVG file: the item upright on a 760 by 1200 page. Beside the drawing, its root element says in
/// page coordinates where the effects go (data-muzzle, data-electrodes, data-tank) and which colour its list
/// cell has (data-accent).
/// </summary>
internal sealed class ItemDrawing(string tool, int id, string path)
{
    private readonly Lazy<XElement> _root = new(() => XElement.Load(path));

    public string Tool => tool;

    public int Id => id;

    public string Path => path;

    public string Name => $"{tool}/{id}";

    public string Title => _root.Value.Elements().FirstOrDefault(e => e.Name.LocalName == "title")?.Value ?? Name;

    public string Accent => Attribute("accent") ?? throw new InvalidDataException($"{path} has no data-accent.");

    /// <summary>The numbers of one anchor, or none when the drawing does not have it.</summary>
    public float[]? Anchor(string name) =>
        Attribute(name)?.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(n => float.Parse(n, CultureInfo.InvariantCulture)).ToArray();

    private string? Attribute(string name) => _root.Value.Attribute("data-" + name)?.Value;
}
