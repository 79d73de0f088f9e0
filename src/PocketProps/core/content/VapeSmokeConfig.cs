namespace PocketProps;

/// <summary>The smoke clips: nine strengths, weakest first, and then the cough.</summary>
public sealed class VapeSmokeConfig
{
    public const string AssetKey = "VideoSmokeDatabase";
    public const int Strengths = 9;

    public AssetReference[] ListVideoSmoke = [];

    /// <summary>Reads the shipped catalogue; none, after one error line, when it is missing or too short.</summary>
    public static VapeSmokeConfig? Load() => CatalogueEntry.ReadFile("catalogues/smoke.json", root =>
    {
        var clips = root.List(nameof(ListVideoSmoke), name => VideoClip.Reference(name.GetString() ?? ""));
        root.Require(clips.Count > Strengths, $"its {nameof(ListVideoSmoke)} must hold {Strengths} strengths and the cough");
        return new VapeSmokeConfig { ListVideoSmoke = [.. clips] };
    });
}
