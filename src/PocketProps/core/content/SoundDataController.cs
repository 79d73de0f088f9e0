using System.Reactive.Linq;

namespace PocketProps;

/// <summary>The record of the item save file. Its fields' names and order are the file format.</summary>
public sealed class SaveGameData
{
    /// <summary>In the order of unlocking; an item unlocked twice is listed twice.</summary>
    public List<int>? gunIdUnlocked = [];

    public List<int>? bgIdUnlocked = [];
    public Dictionary<int, bool>? gunUsed = [];
    public Dictionary<int, bool>? bgUsed = [];
}

/// <summary>The item service: the catalogue, which items are unlocked, and which have been opened.</summary>
public sealed class SoundDataController : IDataLoader
{
    public const float LoadSeconds = 0.1f;

    private readonly SaveFile<SaveGameData> _file = new(GameConstants.SAVE_GAME_FILE_PATH);

    /// <summary>Guards the record and the used map, since item use arrives on a worker thread.</summary>
    private readonly Lock _recordLock = new();

    private SaveGameData? _saveGameData;
    private SoundDatabase? _soundDatabase;
    private Dictionary<int, SoundConfig> _idToSound = [];
    private HashSet<int> _soundIdUnlocked = [];
    private Dictionary<int, bool>? _gunUse;

    public SoundDataController() => InitEvents();

    public static int SoundId(SoundType type, int id) => id + (int)type * SoundConfig.IdsPerTool;

    /// <summary>Ends after a fixed time; the data are announced by <see cref="LoadingEvents"/> when they have arrived.</summary>
    public IEnumerator<Wait> Start()
    {
        yield return Wait.For(Host.Scheduler.Run(LoadDatabaseAsync()));
    }

    public void Destroy() => SaveData();

    /// <summary>The catalogue's own list, which callers must not change; none for a value that is no tool.</summary>
    public List<SoundConfig>? GetSoundByType(SoundType type) => type switch
    {
        SoundType.VAPE => _soundDatabase?.vapeData,
        SoundType.TASER => _soundDatabase?.taserData,
        SoundType.GUN => _soundDatabase?.gunData,
        _ => null,
    };

    public List<SoundConfig>? GetSoundByType(int id) => GetSoundByType((SoundType)id);

    public bool IsGunUnlocked(SoundType type, int gunId) => _soundIdUnlocked.Contains(SoundId(type, gunId));

    public bool IsSoundUsed(SoundType type, int gunId)
    {
        lock (_recordLock)
            return _gunUse?.GetValueOrDefault(SoundId(type, gunId)) ?? false;
    }

    public void OnUnlockNewGun(SoundType type, int gunId)
    {
        lock (_recordLock)
        {
            (_saveGameData!.gunIdUnlocked ??= []).Add(SoundId(type, gunId));
            _soundIdUnlocked.Add(SoundId(type, gunId));
            SaveData();
        }

        GlobalBroker.Publish(new UnlockGunEvent());
    }

    private void InitEvents() => Services.Hub.Subscribe<UseGunEvent>(OnUseGun);

    private void OnUseGun(UseGunEvent use)
    {
        lock (_recordLock)
        {
            if (_gunUse == null)
                return;
            _gunUse[SoundId(use.GunType, use.gunId)] = true;
            _saveGameData!.gunUsed = _gunUse;
            SaveData();
        }
    }

    private IEnumerator<Wait> LoadDatabaseAsync()
    {
        ObservableExt.Resource<SoundDatabase>(GameConstants.SOUND_DATABASE_FILE_PATH).ObserveOn(Host.MainThread).Subscribe(dataLoaded =>
        {
            // A faulty catalogue has been reported; the saved state is then left untouched.
            if (dataLoaded == null)
                return;
            CacheSoundDatabase(dataLoaded);
            LoadLocalData();
        });
        yield return Wait.Seconds(LoadSeconds);
    }

    private void CacheSoundDatabase(SoundDatabase dataLoaded)
    {
        (_soundDatabase, _idToSound, _soundIdUnlocked) = (dataLoaded, [], []);
        foreach (var item in dataLoaded.GetAllSoundData())
        {
            _idToSound.Add(SoundId(item.type, item.id), item);
            if (GameConstants.IS_TEST || item.unlock)
                _soundIdUnlocked.Add(SoundId(item.type, item.id));
        }
    }

    internal void ProcessAfterLoadSoundDatabase(SoundDatabase dataLoaded) => CacheSoundDatabase(dataLoaded);

    private void LoadLocalData() =>
        _file.LoadOrCreate("LoadLocalData -1", () => new SaveGameData(), (record, _) => ProcessAfterLoadLocalData(record));

    private void ProcessAfterLoadLocalData(SaveGameData record)
    {
        DLog.Log("ProcessAfterLoadLocalData");
        lock (_recordLock)
        {
            if (record.gunUsed != null)
                DLog.Log("LoadLocalData 2");
            (_saveGameData, _gunUse) = (record, record.gunUsed ?? []);
            DLog.Log("LoadLocalData 3");
            _soundIdUnlocked.UnionWith(record.gunIdUnlocked ?? []);
        }

        GlobalBroker.Publish(new LoadingEvents { key = LoadingKey.GunData });
        SaveData();
    }

    private void SaveData()
    {
        lock (_recordLock)
            _file.Save(_saveGameData);
    }
}
