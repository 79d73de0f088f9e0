namespace PocketProps;

/// <summary>The record of the usage-counter file. Its fields' names and order are the file format.</summary>
public sealed class AnalyticData
{
    public int CountUseGun;
    public int CountUseTaser;
    public int CountUseVape;
    public int CountGameView;
    public int openCount;
    public int CountUseColor;
    public int CountUseCamera;
    public int CountUseBackground;
    public int CompletedTime;
    public Dictionary<int, int>? countSmoke = [];
}

/// <summary>Lifetime usage counters. Every change is saved.</summary>
public sealed class AnalyticDataController : IDataLoader
{
    private readonly SaveFile<AnalyticData> _file = new(GameConstants.ANALYTIC_DATA_FILE_PATH);
    private AnalyticData analyticData = null!;

    public int CountUseVape { get => analyticData.CountUseVape; set => Store(out analyticData.CountUseVape, value); }

    public int CountUseGun { get => analyticData.CountUseGun; set => Store(out analyticData.CountUseGun, value); }

    public int CountUseTaser { get => analyticData.CountUseTaser; set => Store(out analyticData.CountUseTaser, value); }

    public int CountUseColor { get => analyticData.CountUseColor; set => Store(out analyticData.CountUseColor, value); }

    public int CountUseCamera { get => analyticData.CountUseCamera; set => Store(out analyticData.CountUseCamera, value); }

    public int CountUseBackground { get => analyticData.CountUseBackground; set => Store(out analyticData.CountUseBackground, value); }

    /// <summary>How often the play screen found a vape empty; the rating rule reads it.</summary>
    public int CountGameView { get => analyticData.CountGameView; set => Store(out analyticData.CountGameView, value); }

    /// <summary>How often an inhale step emptied a vape.</summary>
    public int CompletedTime { get => analyticData.CompletedTime; set => Store(out analyticData.CompletedTime, value); }

    /// <summary>Never raised: the launch count is the settings store's.</summary>
    public int OpenCount => analyticData.openCount;

    public IEnumerator<Wait> Start()
    {
        LoadLocalData();
        yield return Wait.Frame;
    }

    public void Destroy() => SaveData();

    public void CountSmoke(int idSmoke)
    {
        (analyticData.countSmoke ??= [])[idSmoke] = GetCountSmoke(idSmoke) + 1;
        SaveData();
    }

    public int GetCountSmoke(int id) => analyticData.countSmoke?.GetValueOrDefault(id) ?? 0;

    private void LoadLocalData() => _file.LoadOrCreate("LoadLocalData", () => new AnalyticData(), (record, isFresh) =>
    {
        analyticData = record;
        if (isFresh)
            SaveData();
    });

    private void Store(out int counter, int value)
    {
        counter = value;
        SaveData();
    }

    private void SaveData() => _file.Save(analyticData);
}
