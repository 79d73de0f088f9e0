using System.Reactive.Disposables;

namespace PocketProps;

/// <summary>Feeds the play screen's strip with the items of the tool in use, one to a row.</summary>
public sealed class SlotScrollController : Component, IListSource
{
    private const int _numberCellPerRow = 1;
    private const float RowHeight = 150;

    public required RecyclingList scroller;
    public required Template rowTemplate;
    private readonly CompositeDisposable _compositeDisposable = [];
    private View? _viewRef;
    private List<SoundConfig>? _data;

    /// <summary>Replaces the items; the list shows them at its next reload.</summary>
    public void Init(SoundType type)
    {
        _data = [.. Services.Items.GetSoundByType(type) ?? []];
        DLog.Log("Total gun: " + _data.Count);
    }

    public int GetNumberOfCells(RecyclingList scroller) => ListRows.Count(_data, _numberCellPerRow);

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => RowHeight;

    public ListRow GetCellView(RecyclingList scroller, int dataIndex, int cellIndex) =>
        ListRows.Take<SlotCellView>(scroller, rowTemplate, dataIndex, _numberCellPerRow, (row, first) => row.SetData(first, _data!));

    protected override void OnStart()
    {
        _viewRef = Node.Find<View>();
        _viewRef?.ShowStarted += () =>
        {
            scroller.Reload();
            scroller.Source = this;
        };
    }

    // A frame later, when every other handler of the unlock has run.
    protected override void OnEnable() => _compositeDisposable.Add(
        GlobalBroker.Receive<UnlockGunEvent>().Subscribe(_ => TimingHelper.WaitNextFrameThenInvoke(scroller.ReloadInPlace)));

    protected override void OnDisable() => _compositeDisposable.Clear();
}
