using System.Reactive;

namespace PocketProps;

/// <summary>The smoke-video service: it loads the list of clips once and keeps it for the play screen.</summary>
public sealed class VideoDataController : IDataLoader
{
    public const float PollSeconds = 0.5f;

    private const int MostWaits = 10;

    private VapeSmokeConfig? _vapeSmokeConfig;
    private VideoSmokeDatabase? _videoDatabase;

    /// <summary>None until the load has completed, and for good when it failed.</summary>
    public VapeSmokeConfig? SmokeConfig => _vapeSmokeConfig;

    internal Dictionary<int, VideoSmokeConfig> IdToVideo { get; private set; } = [];

    public IEnumerator<Wait> Start()
    {
        bool isDone = false;
        LoadData().Finally(() => isDone = true);
        for (int remaining = MostWaits; !isDone && remaining > 0; remaining--)
            yield return Wait.Seconds(PollSeconds);
        yield return Wait.Frame;
    }

    public void Destroy() { }

    /// <summary>Resolved when the list has been stored; never settled when the load fails.</summary>
    public Promise<Unit> LoadData()
    {
        var p = new Promise<Unit>();
        DLog.Log("Start Load Vape Config");
        Services.Assets.LoadAssetAsyncV2(VapeSmokeConfig.AssetKey, AssetTag.GlobalAsset).Then(asset =>
        {
            DLog.Log("Finish Load Vape Config");
            _vapeSmokeConfig = (VapeSmokeConfig)asset;
            p.Resolve(Unit.Default);
        });
        return p;
    }

    // What follows serves the earlier VideoSmokeDatabase, which the app no longer loads.

    internal static int VideoId(SoundType type, int id) => id + (int)type * 10;

    /// <summary>The service holds no record, so this leaves the item save file as it is.</summary>
    internal static void SaveData() => new SaveFile<SaveGameData>(GameConstants.SAVE_GAME_FILE_PATH).Save(null);

    internal IEnumerator<Wait> LoadDatabaseAsync()
    {
        VideoSmokeDatabase? dataLoaded = null;
        ObservableExt.Resource<VideoSmokeDatabase>(GameConstants.VIDEO_DATABASE_FILE_PATH).Subscribe(loaded => dataLoaded = loaded);
        yield return Wait.Seconds(0.1f);
        if (dataLoaded != null)
            CacheSoundDatabase(dataLoaded);
    }

    internal void CacheSoundDatabase(VideoSmokeDatabase dataLoaded) =>
        (_videoDatabase, IdToVideo) = (dataLoaded, dataLoaded.videoSmokeData.ToDictionary(video => VideoId(video.soundType, video.id)));

    internal List<VideoSmokeConfig>? GetSoundByType(SoundType type) =>
        type is SoundType.VAPE or SoundType.TASER or SoundType.GUN ? _videoDatabase?.videoSmokeData : null;
}
