namespace PocketProps;

/// <summary>An earlier way of listing the smoke clips, which <see cref="VapeSmokeConfig"/> has replaced.</summary>
public sealed class VideoSmokeDatabase
{
    public List<VideoSmokeConfig> videoSmokeData = [];

    public List<VideoSmokeConfig> GetAllVideoData() => [.. videoSmokeData];

    public void CreateDatabase() =>
        videoSmokeData = [.. Enumerable.Range(1, 8).Select(id => new VideoSmokeConfig { id = id, name = "Video " + id.ToDigits() })];
}

public sealed class VideoSmokeConfig
{
    public int id;
    public string name = "";
    public SoundType soundType;
    public VideoClip? videoSmoke;
}
