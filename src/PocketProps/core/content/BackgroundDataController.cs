using System.Reactive.Disposables;
using System.Reactive.Linq;

namespace PocketProps;

/// <summary>The record of the background save file. Its fields' names and order are the file format.</summary>
public sealed class BgLocalData
{
    public List<int>? backgroundIdUnlocked = [];
    public int SelectedBackgroundId;
}

/// <summary>The background service: the catalogue, which backgrounds are unlocked, and which one is selected.</summary>
public sealed class BackgroundDataController : IDataLoader
{
    private readonly SaveFile<BgLocalData> _file = new(GameConstants.BACKGROUND_FILE_PATH);
    private BgLocalData? _localData;
    private BackgroundDatabase? _backgroundDatabase;
    private HashSet<int> _bgIdUnlocked = [];
    private CompositeDisposable? _compositeDisposable;

    public BackgroundDataController() => InitEvents();

    /// <summary>Setting it saves, but tells nobody.</summary>
    public int CurrentBackground
    {
        get => _localData?.SelectedBackgroundId ?? 0;
        set
        {
            _localData!.SelectedBackgroundId = value;
            SaveData();
        }
    }

    /// <summary>Ends after a frame; the data are announced by <see cref="LoadingEvents"/> when they have arrived.</summary>
    public IEnumerator<Wait> Start()
    {
        LoadDatabase();
        _compositeDisposable =
        [
            GlobalBroker.Receive<UnlockBackground>().Subscribe(UnlockBg),
            GlobalBroker.Receive<SelectBackground>().Subscribe(OnSelectBackground),
        ];
        yield return Wait.Frame;
    }

    public void Destroy() => _compositeDisposable?.Dispose();

    public bool IsBackgroundUnlocked(int bgId) => _bgIdUnlocked.Contains(bgId);

    /// <summary>Of entries that share an id, the first.</summary>
    public BackgroundConfig? GetBackgroundConfig(int id) => GetBackgroundConfigs().Find(config => config.id == id);

    /// <summary>The catalogue's own list, which callers must not change.</summary>
    public List<BackgroundConfig> GetBackgroundConfigs() => _backgroundDatabase?.data ?? [];

    internal static int BgId(int id) => id + 10;

    /// <summary>An older way to unlock, which kept the id in the item record.</summary>
    internal static void OnUnlockNewBg(int gunId, SaveGameData? record = null)
    {
        record?.bgIdUnlocked?.Add(BgId(gunId));
        GlobalBroker.Publish(new UnlockBackground());
    }

    /// <summary>Item use is heard, on a worker thread, but this service keeps nothing of it.</summary>
    private static void InitEvents() => Services.Hub.Subscribe<UseGunEvent>(_ => { });

    private void LoadDatabase() => ObservableExt.Resource<BackgroundDatabase>(GameConstants.BACKGROUND_DATABASE_FILE_PATH)
        .SubscribeOn(Host.MainThread)
        .Subscribe(OnDatabaseLoaded);

    private void OnDatabaseLoaded(BackgroundDatabase? database)
    {
        // A faulty catalogue has been reported; the saved state is then left untouched.
        if (database == null)
            return;
        DLog.Log("Load Bg complete" + database.data.Count);
        ProcessAfterLoadBg(database);
        LoadLocalData();
    }

    private void ProcessAfterLoadBg(BackgroundDatabase backgroundDatabase)
    {
        _backgroundDatabase = backgroundDatabase;
        _bgIdUnlocked = [.. backgroundDatabase.data.Where(config => config.isUnlock).Select(config => config.id)];
    }

    private void LoadLocalData() =>
        _file.LoadOrCreate("LoadLocalData", () => new BgLocalData(), (record, _) => ProcessAfterLoadLocalData(record));

    private void ProcessAfterLoadLocalData(BgLocalData record)
    {
        DLog.Log("ProcessAfterLoadLocalData");
        _localData = record;
        _bgIdUnlocked.UnionWith(record.backgroundIdUnlocked ?? []);
        GlobalBroker.Publish(new LoadingEvents { key = LoadingKey.BackgroundData });
        SaveData();
    }

    private void UnlockBg(UnlockBackground unlock)
    {
        if (!_bgIdUnlocked.Add(unlock.bgId))
            return;
        (_localData!.backgroundIdUnlocked ??= []).Add(unlock.bgId);
        SaveData();
        GlobalBroker.Publish(new OnBackgroundUnlocked { bgId = unlock.bgId });
    }

    private void OnSelectBackground(SelectBackground selection)
    {
        if (selection.BackgroundId == CurrentBackground)
            return;
        CurrentBackground = selection.BackgroundId;
        GlobalBroker.Publish(new RefreshBackground());
    }

    private void SaveData() => _file.Save(_localData);
}
