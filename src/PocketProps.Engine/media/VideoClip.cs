namespace PocketProps.Engine;

/// <summary>An animated WebP file that is known to open. Its frames are decoded only while it plays.</summary>
public sealed record VideoClip(string Path, ClipInfo Info)
{
    /// <summary>A reference to a clip by its path under the clips folder, without its ending.</summary>
    public static AssetReference Reference(string name)
    {
        string path = $"clips/{name}.webp", file = Host.AssetPath(path);
        var decoder = Host.Machine.Decoder;
        return new AssetReference(path, () =>
        {
            using var reader = decoder.OpenClip(file);
            return new VideoClip(path, reader.Info);
        });
    }
}
