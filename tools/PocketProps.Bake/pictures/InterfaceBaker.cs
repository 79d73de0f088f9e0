using SkiaSharp;

namespace PocketProps.Bake.Pictures;

/// <summary>Bakes every drawing under art/ui, at its declared size, to the same path under assets/pictures.</summary>
internal static class InterfaceBaker
{
    /// <summary>Small pictures are mostly hard edges, which lossy coding would smear for no saving.</summary>
    private const int LosslessUpToPixels = 320 * 320;

    public static void Bake(Workshop workshop)
    {
        string folder = workshop.Art("ui");
        var names = Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();

        workshop.Run("ui", names, name => name, name =>
        {
            using var image = Raster.Render(Path.Combine(folder, name + ".svg"));
            Raster.Save(image, Baked(name), image.Width * image.Height <= LosslessUpToPixels ? 100 : 95);
        });

        foreach (var group in names.GroupBy(name => name.Split('/')[0]))
            ContactSheet.Write(workshop.Sheet("ui-" + group.Key), Math.Min(group.Count(), 6), new SKSizeI(240, 200), group.Select(Baked));

        string Baked(string name) => workshop.Asset($"pictures/{name}.webp");
    }
}
