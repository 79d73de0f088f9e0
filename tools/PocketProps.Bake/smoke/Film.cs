using System.Numerics;
using SkiaSharp;

namespace PocketProps.Bake.Smoke;

/// <summary>Turns droplets into a frame of light grey on transparent.</summary>
internal sealed class Film(Exhale exhale, Camera camera)
{
    private const int Width = Camera.Width;
    private const int Height = Camera.Height;

    private const int SharpBlurs = 4;
    private const int SoftBlurs = 16;
    private const float SoftAge = 2.2f;
    private const float ShadowGrey = 0.58f;
    private const float Brightness = 1.5f;
    private const float FadeFromShare = 0.5f;
    private const float FadeCurve = 1.7f;

    private const float BorderPixels = 92;
    private const float BorderRaggedPixels = 55;
    private const float BorderBayPixels = 78;
    private const float BorderBaysPerSecond = 0.6f;

    private readonly Lighting _lighting = new();

    /// <param name="progress">How much of the clip has played. At 1 the frame is empty.</param>
    public SKBitmap Shoot(ReadOnlySpan<Droplet> droplets, float progress)
    {
        float fading = Math.Max(0, (progress - FadeFromShare) / (1 - FadeFromShare));
        float left = MathF.Pow(1 - fading * fading, FadeCurve);
        float dropletCells = exhale.Output * exhale.TotalEffort / exhale.Droplets * left;
        float dropletPixels = dropletCells * exhale.PixelsPerCell * exhale.PixelsPerCell;
        _lighting.Update(droplets, dropletCells);

        var sharp = Blur(Expose(droplets), SharpBlurs);
        var soft = Blur(sharp, SoftBlurs);
        var colours = new SKColor[Width * Height];
        for (int i = 0; i < colours.Length; i++)
        {
            // Old vapour has diffused, and its droplets lie so far apart that a sharp picture of it is grainy.
            float age = soft[i].W / (soft[i].X + Maths.Tiny);
            var sum = Vector4.Lerp(sharp[i], soft[i], Maths.Ease(0, SoftAge, age));
            float fade = BorderFade(new Vector2(i % Width, i / Width), progress * exhale.Seconds);
            float light = Math.Min(1, Brightness * (sum.Z + Maths.Tiny) / (sum.Y + Maths.Tiny));
            byte grey = ToByte(float.Lerp(ShadowGrey, 1, light));
            colours[i] = new SKColor(grey, grey, grey, ToByte(Opacity(sum.X * dropletPixels * fade) * fade));
        }

        return new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul) { Pixels = colours };
    }

    /// <summary>Saturates more slowly than true absorption does, so that folds still show in the thick of the cloud.</summary>
    private static float Opacity(float thickness) => 1 - MathF.Pow(1 + thickness / 2, -2);

    private static byte ToByte(float share) => (byte)MathF.Round(share * byte.MaxValue);

    private static Vector4[] Blur(Vector4[] source, int passes)
    {
        Vector4[] image = [.. source], across = new Vector4[source.Length];
        for (int pass = 0; pass < passes; pass++)
        {
            for (int i = 1; i < image.Length - 1; i++)
                across[i] = (image[i - 1] + image[i] * 2 + image[i + 1]) / 4;
            for (int i = Width; i < image.Length - Width; i++)
                image[i] = (across[i - Width] + across[i] * 2 + across[i + Width]) / 4;
        }

        return image;
    }

    /// <summary>Sums per pixel the cover (X), the part of it in view (Y), the lit part of that (Z) and its age (W).</summary>
    private Vector4[] Expose(ReadOnlySpan<Droplet> droplets)
    {
        var sums = new Vector4[Width * Height];
        foreach (ref readonly var droplet in droplets)
        {
            var pixel = camera.Project(droplet.Position);
            if (pixel.X is < 0 or >= Width || pixel.Y is < 0 or >= Height)
                continue;
            var (lit, seen) = _lighting.At(droplet.Position);
            sums[(int)pixel.X + (int)pixel.Y * Width] += new Vector4(1, seen, lit * seen, droplet.Age) * droplet.Cover;
        }

        return sums;
    }

    /// <summary>Hides what reaches the border before it can evaporate, along a line too wandering to read as an edge.</summary>
    private float BorderFade(Vector2 pixel, float time)
    {
        float bay = Eddies.At(new Vector3(pixel / BorderBayPixels, exhale.Seed + time * BorderBaysPerSecond)).X;
        return Maths.Ease(0, BorderPixels + BorderRaggedPixels * MathF.Tanh(bay), Camera.Clearance(pixel));
    }
}
