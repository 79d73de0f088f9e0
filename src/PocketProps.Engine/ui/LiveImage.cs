namespace PocketProps.Engine;

/// <summary>Fills its node's rectangle with a <see cref="LiveTexture"/>, cropped rather than stretched.</summary>
public sealed class LiveImage : Graphic, IDisposable
{
    /// <summary>What is shown; with none, the material's main texture.</summary>
    public LiveTexture? Texture { get; set; }

    public Material Material { get; } = new();

    /// <summary>Says that the source has no transparent pixels, as with a camera.</summary>
    public bool IsOpaque { get; init; }

    internal override bool IsSolid => IsOpaque && Material.Tint.A >= 1 && Source?.Texture != null;

    private LiveTexture? Source => Texture ?? Material.MainTexture;

    public void Dispose()
    {
        (Source as IDisposable)?.Dispose();
        Source?.Clear();
    }

    internal override void Paint(Painter painter)
    {
        Source?.Poll();
        if (Source?.Texture is { } texture)
            painter.Cover(texture, painter.Extent, Material.Tint, IsOpaque ? Blend.Opaque : Blend.Normal);
    }
}
