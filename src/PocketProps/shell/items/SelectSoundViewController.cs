/*
 * Supplies a recycling list with the items of one tool. Init builds the entries and must run
 * before the view is shown, because OnViewShow reloads the rows from them. The list then asks for
 * its row count, height and rows, and each row passes its entries on to its cells. The list's node
 * is switched on as the view starts to show and off as it starts to hide.
 */
using System.Reactive.Disposables;

namespace PocketProps;

/// <summary>Feeds the item list with one tool's items, two to a row, and two house advertisements among them.</summary>
public sealed class SelectSoundViewController : Component, IListSource
{
    public const int FirstHouseAdId = 4;
    public const int SecondHouseAdId = 11;
    public const float RowHeight = 284;

    private const int _numberCellPerRow = 2;

    public required Button backButton;
    public required LocalizedText titleLocalize;
    public required RecyclingList scroller;
    public required Template cellTemplate;
    private readonly CompositeDisposable _compositeDisposable = [];
    private List<SoundConfig>? _data;
    private SelectSoundUIView _viewRef = null!;

    public void Init(SoundType type)
    {
        titleLocalize.Term = "key_mode_" + type;
        // The spread makes a new list, so the inserted advertisements do not reach the service's
        // own collection. A null answer becomes an empty list.
        _data = [.. Services.Items.GetSoundByType(type) ?? []];
        DLog.Log("Total gun: " + _data.Count);
        // Goes in first, because index 10 counts this entry. With 12 items the advertisements end
        // up at 3 and 10, the second cell of row 1 and the first of row 5, counting rows from 0.
        // With 2 items Min puts them at 2 and 3.
        InsertHouseAd(FirstHouseAdId, index: 3);
        InsertHouseAd(SecondHouseAdId, index: 10);

        void InsertHouseAd(int id, int index) =>
            _data.Insert(Math.Min(index, _data.Count), new SoundConfig { id = id, type = SoundType.ADS });
    }

    public int GetNumberOfCells(RecyclingList scroller) => ListRows.Count(_data, _numberCellPerRow);

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => RowHeight;

    public ListRow GetCellView(RecyclingList scroller, int dataIndex, int cellIndex) =>
        ListRows.Take<SoundCellView>(scroller, cellTemplate, dataIndex, _numberCellPerRow, (row, first) => row.SetData(first, _data!));

    protected override void OnStart()
    {
        scroller.Source = this;
        _viewRef = Node.Get<SelectSoundUIView>();
        _viewRef.ShowStarted += OnViewShow;
        _viewRef.HideStarted += () => scroller.Node.SetActive(false);
        backButton.Released += _viewRef.BackToModes;
    }

    protected override void OnEnable() => _compositeDisposable.Add(
        GlobalBroker.Receive<UnlockGunEvent>().Subscribe(_ => TimingHelper.WaitNextFrameThenInvoke(() => scroller.Reload())));

    protected override void OnDisable() => _compositeDisposable.Clear();

    private void OnViewShow()
    {
        scroller.Node.SetActive(true);
        scroller.Reload();
        Services.Ads.RenewRectAdsNextFrame();
    }
}
