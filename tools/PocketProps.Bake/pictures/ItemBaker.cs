/*
 * Turns the numbered drawings of each tool into three WebP pictures and a JSON file of anchors per
 * item. Items bake in parallel, each on its own; the sheets come afterwards, because they read the
 * finished play pictures back from disk.
 */
using System.Globalization;
using System.Text.Json;
using SkiaSharp;

namespace PocketProps.Bake.Pictures;

/// <summary>Bakes each item's drawing into its play picture, strip icon, cell backdrop and anchor file.</summary>
internal static class ItemBaker
{
    private const int IconSize = 224;
    private const int IconPadding = 6;
    private static readonly string[] Tools = ["vape", "taser", "gun"];
    private static readonly string[] AnchorNames = ["muzzle", "electrodes", "tank"];

    public static void Bake(Workshop workshop)
    {
        // File names must be whole numbers, or parsing throws. Sorting by number puts 10 after 9,
        // where text order would put it after 1.
        var items = Tools.SelectMany(tool => Directory.EnumerateFiles(workshop.Art($"items/{tool}"), "*.svg")
            .Select(file => new ItemDrawing(tool, int.Parse(Path.GetFileNameWithoutExtension(file), CultureInfo.InvariantCulture), file))
            .OrderBy(item => item.Id)).ToList();

        // Records which items passed the workshop's filter, since Run does not return them; jobs
        // add to it from several threads at once.
        var baked = new System.Collections.Concurrent.ConcurrentBag<ItemDrawing>();
        workshop.Run("items", items, item => item.Name, item =>
        {
            BakeItem(workshop, item);
            baked.Add(item);
        });

        // One baked item is enough to redraw its tool's sheet, which then shows that tool's other
        // items from earlier bakes too.
        foreach (string tool in baked.Select(item => item.Tool).Distinct())
            WriteSheet(workshop, workshop.Sheet(tool), 5, new SKSizeI(380, 600), items.Where(item => item.Tool == tool));
        // A run that skipped any item leaves the picture in docs untouched.
        if (baked.Count == items.Count)
            WriteSheet(workshop, workshop.Doc("items.webp"), 10, new SKSizeI(190, 300), items);
    }

    private static void BakeItem(Workshop workshop, ItemDrawing item)
    {
        using var picture = Raster.Render(item.Path);
        using var icon = Icon(picture, mirrored: item.Tool == "gun");
        using var cell = Raster.RenderTemplate(workshop.Art($"items/{item.Tool}-cell.svg"), ("accent", item.Accent));
        Raster.Save(picture, Baked(workshop, item), quality: 95);
        Raster.Save(icon, Baked(workshop, item, "_icon"));
        Raster.Save(cell, Baked(workshop, item, "_cell"));

        // An anchor the drawing lacks is left out instead of written as null: data-muzzle="380
        // 120" alone gives {"muzzle":[380,120]}.
        var anchors = AnchorNames.Where(name => item.Anchor(name) != null).ToDictionary(name => name, item.Anchor);
        File.WriteAllText(workshop.Asset($"pictures/items/{item.Name}.json"), JsonSerializer.Serialize(anchors) + "\n");
    }

    /// <summary>The item along the diagonal of a square, where a long one gets the most room.</summary>
    /// <param name="mirrored">Guns stand with the grip to the left; mirrored, it hangs down when they lean.</param>
    private static SKImage Icon(SKImage picture, bool mirrored)
    {
        // Width plus height leaves room at any angle: a 760 by 1200 page gets 1960, and at 45
        // degrees needs about 1386.
        int side = picture.Width + picture.Height;
        using var leaning = Raster.Paint(side, side, canvas =>
        {
            // The calls act on the picture in reverse order: centred on the origin, flipped,
            // rotated, then moved to the middle.
            canvas.Translate(side / 2f, side / 2f);
            canvas.RotateDegrees(mirrored ? 55 : 45);
            canvas.Scale(mirrored ? -1 : 1, 1);
            canvas.DrawImage(picture, -picture.Width / 2f, -picture.Height / 2f, Raster.Smooth);
        });
        // Cuts away the empty surroundings, so the item itself, not its page, is fitted into the
        // 212 pixels between the paddings.
        using var trimmed = leaning.Subset(Raster.Bounds(leaning));
        var area = new SKRect(IconPadding, IconPadding, IconSize - IconPadding, IconSize - IconPadding);
        return Raster.Paint(IconSize, IconSize, canvas => canvas.DrawImage(trimmed, Raster.Fit(trimmed, area), Raster.Smooth));
    }

    private static void WriteSheet(Workshop workshop, string path, int columns, SKSizeI cell, IEnumerable<ItemDrawing> items) =>
        ContactSheet.Write(path, columns, cell, [.. items
            .Where(item => File.Exists(Baked(workshop, item)))
            .Select(item => (item.Title, SKImage.FromEncodedData(Baked(workshop, item))))]);

    private static string Baked(Workshop workshop, ItemDrawing item, string suffix = "") =>
        workshop.Asset($"pictures/items/{item.Name}{suffix}.webp");
}
