using System.Reactive.Disposables;

namespace PocketProps;

/// <summary>The record of the settings file. Its fields' names and order are the file format.</summary>
public sealed class SettingData
{
    public bool isShowRatePopup;
    public bool isSoundOn = true;
    public bool isFlashOn = true;
    public bool isVibrateOn = true;
    public int openCount;
    public bool isShowTutHome;
}

/// <summary>The settings store: the three switches, the launch count and two one-time flags.</summary>
public sealed class SettingController : IDataLoader
{
    private readonly SaveFile<SettingData> _file = new(GameConstants.SETTING_FILE_PATH);
    private readonly CompositeDisposable _disposable;
    private SettingData _locaData = null!;
    private bool _alreadyInitialized;

    public SettingController() => _disposable =
    [
        GlobalBroker.Receive<ToggleSoundEvent>().Subscribe(OnToggleSound),
        GlobalBroker.Receive<ToggleFlashEvent>().Subscribe(OnToggleFlash),
        GlobalBroker.Receive<ToggleVibrateEvent>().Subscribe(OnToggleVibrate),
    ];

    /// <summary>1 on the first launch, more on every later one. The raised count is stored only with the next change.</summary>
    public int OpenCount => _locaData.openCount;

    public bool IsSoundOn => _locaData.isSoundOn;

    public bool IsVibrateOn => _locaData.isVibrateOn;

    public bool IsFlashOn => _locaData.isFlashOn;

    /// <summary>Whether the play screen has asked for a rating, which it does once in the app's life.</summary>
    public bool IsShowRatingPopup
    {
        get => _locaData.isShowRatePopup;
        set => Store(out _locaData.isShowRatePopup, value);
    }

    public bool IsShowTutHome
    {
        get => _locaData.isShowTutHome;
        set => Store(out _locaData.isShowTutHome, value);
    }

    /// <summary>Mutes or unmutes both of the app's sound outputs.</summary>
    public static void ApplySound(bool isOn)
    {
        Host.Sounds.IsMuted = !isOn;
        GamePlaySound.Instance?.OnOffSound(!isOn);
    }

    public IEnumerator<Wait> Start()
    {
        LoadLocalData();
        yield return Wait.Frame;
    }

    public void Destroy()
    {
        SaveData();
        _disposable.Dispose();
    }

    private void LoadLocalData() => _file.LoadOrCreate("LoadLocalData", () => new SettingData(), (record, isFresh) =>
    {
        _locaData = record;
        ProcessAfterLoadData();
        if (isFresh)
            SaveData();
    });

    private void ProcessAfterLoadData()
    {
        // After a failure this step runs a second time, which is not a second launch.
        if (!_alreadyInitialized)
            _locaData.openCount++;
        _alreadyInitialized = true;

        ApplySound(IsSoundOn);
        if (OpenCount == 1)
            Services.Analytics.FirstOpenEvent();
        GlobalBroker.Publish(new LoadingEvents { key = LoadingKey.SettingData });
    }

    private void OnToggleSound(ToggleSoundEvent toggle) => Store(out _locaData.isSoundOn, toggle.IsOn);

    private void OnToggleFlash(ToggleFlashEvent toggle) => Store(out _locaData.isFlashOn, toggle.IsOn);

    private void OnToggleVibrate(ToggleVibrateEvent toggle) => Store(out _locaData.isVibrateOn, toggle.IsOn);

    private void Store(out bool setting, bool value)
    {
        setting = value;
        SaveData();
    }

    private void SaveData() => _file.Save(_locaData);
}
