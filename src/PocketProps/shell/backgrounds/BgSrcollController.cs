/*
 * Supplies a recycling list with background rows and keeps it in step with unlocks and selections.
 * Fill copies the catalogue when the view starts to show and then makes this object the list's
 * source, whose interface methods answer from that copy. While the component is enabled, an unlock
 * or a changed background reloads the rows in place.
 */
using System.Reactive.Disposables;

namespace PocketProps;

/// <summary>Feeds the background picker, one background to a row, and counts the changes for the interstitial rule.</summary>
public sealed class BgSrcollController : Component, IListSource
{
    private const int _numberCellPerRow = 1;
    private const float RowHeight = 150;

    public required RecyclingList scroller;
    public required Template rowTemplate;
    private readonly CompositeDisposable _compositeDisposable = [];
    private int countOnChange;
    private View? _viewRef;
    private List<BackgroundConfig>? _data;
    private int _selectedBackgroundId;

    public int GetNumberOfCells(RecyclingList scroller) => ListRows.Count(_data, _numberCellPerRow);

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => RowHeight;

    public ListRow GetCellView(RecyclingList scroller, int dataIndex, int cellIndex) =>
        ListRows.Take<BackgroundCellView>(scroller, rowTemplate, dataIndex, _numberCellPerRow, (row, first) => row.SetData(first, _data!));

    protected override void OnStart()
    {
        _viewRef = Node.Find<View>();
        _viewRef?.ShowStarted += Fill;
    }

    protected override void OnEnable()
    {
        // A frame later, when the background service has stored the unlock.
        _compositeDisposable.Add(GlobalBroker.Receive<UnlockBackground>()
            .Subscribe(_ => TimingHelper.WaitNextFrameThenInvoke(scroller.ReloadInPlace)));
        _compositeDisposable.Add(GlobalBroker.Receive<RefreshBackground>().Subscribe(OnBackgroundChanged));
    }

    /// <summary>
    /// Clear disposes the subscriptions but leaves the container usable, so the next OnEnable can
    /// add them again. After Dispose, the container would dispose at once whatever is added to it.
    /// </summary>
    protected override void OnDisable() => _compositeDisposable.Clear();

    private void Fill()
    {
        scroller.Reload();
        _data = [.. Services.Backgrounds.GetBackgroundConfigs()];
        DLog.Log("Total: " + _data.Count);
        _selectedBackgroundId = Services.Backgrounds.CurrentBackground;
        // Assigned after _data is filled, because GetCellView passes that list on as non-null.
        scroller.Source = this;
    }

    private void OnBackgroundChanged(RefreshBackground change)
    {
        Services.Ads.CountChange(ref countOnChange);
        _selectedBackgroundId = Services.Backgrounds.CurrentBackground;
        scroller.ReloadInPlace();
    }
}
