/*
 * Draws one entry of the item list and acts on taps. SetData chooses between ShowHouseAd and
 * ShowItem; cells are recycled, so the chosen branch has to undo what the previous entry left
 * behind. A tap on an item goes through OnItemClick, which opens it at once or after a reward.
 * Opening hides the other screens, shows the play screen, clears the item's new mark and counts
 * the use.
 */
namespace PocketProps;

/// <summary>A cell of the item list: an item, which a tap opens or offers to unlock, or a house advertisement.</summary>
public sealed class SoundCellItem : Component
{
    public required Image soundVisual;
    public required Node _imageIsNew;
    public required Image imageBGItem;
    public required Node imageOilVape;
    public required Label soundName;
    public required Node _lockView;
    public required Button openGunViewButton;
    public required Node _soundView;
    public required AdsNativeView adsNativeView;
    public required FakeAdsView fakeAdsView;
    public required Button fakeAdsButton;
    public required Graphic bgImage;
    public required Node contentCanvasGroup;
    public required Node mainCanvasGroup;
    private LocalizedText? _nameLocalize;
    private SoundConfig? _soundConfig;
    private Vector3 gunRotate;

    private static View? ListView => Services.Views.GetView(GameConstants.SELECT_SOUND_VIEW_NAME);

    public void SetData(SoundConfig? entry)
    {
        _soundConfig = entry;

        // All that a cell shows lies under this button, so a recycled cell must get it back for an advertisement too.
        openGunViewButton.Node.SetActive(entry != null);
        if (entry?.type == SoundType.ADS)
            ShowHouseAd(entry);
        else if (entry != null)
            ShowItem(entry);
    }

    protected override void OnStart()
    {
        openGunViewButton.Clicked += OnItemClick;
        fakeAdsButton.Clicked += OnHouseAdClick;
    }

    private static bool IsViewVisible() => ListView.IsViewVisible();

    private static void HideSelectSoundView()
    {
        DLog.Log("Hide selectGunView " + ListView?.State, Color.Magenta);

        // Not the list alone: a late reward opens its item from whichever screen the user has moved on to.
        Services.Views.HideAllAtOnce();
    }

    private static void LogEventCountUse(SoundType tool)
    {
        // The prefix increment stores the new count first, so the event carries a total that
        // includes this use: a count of 0 reports 1. A type other than VAPE and GUN lands on the
        // taser's counter.
        if (tool == SoundType.VAPE)
            Services.Analytics.CountUseVapeEvent(++Services.Counters.CountUseVape);
        else if (tool == SoundType.GUN)
            Services.Analytics.CountUseGunEvent(++Services.Counters.CountUseGun);
        else
            Services.Analytics.CountUseTaserEvent(++Services.Counters.CountUseTaser);
    }

    private void ShowHouseAd(SoundConfig entry)
    {
        _soundView.SetActive(false);
        _lockView.SetActive(false);
        adsNativeView.RequestAd();
        imageBGItem.Node.SetActive(false);
        // The id was set by SelectSoundViewController when it inserted the entry, and it decides
        // which game is advertised. Another id would leave the earlier choice in place.
        if (entry.id == SelectSoundViewController.FirstHouseAdId)
            fakeAdsView.SetIsGameOneTrue();
        else if (entry.id == SelectSoundViewController.SecondHouseAdId)
            fakeAdsView.SetIsGameOneFalse();
    }

    private void ShowItem(SoundConfig item)
    {
        gunRotate = item.type == SoundType.GUN ? ItemPose.Mirrored : ItemPose.Turned;
        soundVisual.ShowLying(item.gamePlay, gunRotate);
        imageBGItem.Node.SetActive(true);
        bgImage.TakesTouches = contentCanvasGroup.Interactable = mainCanvasGroup.Interactable = true;
        _soundView.SetActive(true);
        fakeAdsView.Node.SetActive(false);
        adsNativeView.SetActive(false);
        imageBGItem.Picture = item.imageBG;
        (_nameLocalize ??= soundName.Node.Get<LocalizedText>()).Term = item.NameTerm;
        imageOilVape.SetActive(item.type == SoundType.VAPE);
        _lockView.SetActive(!Services.Items.IsGunUnlocked(item.type, item.id));
        ActiveIconNewForFirstTime(item);
    }

    /// <summary>
    /// The mark needs an open count of exactly 1 as well as isNew. ShowSoundView clears isNew on
    /// the config itself, so refilling a cell from the same list does not bring the mark back.
    /// </summary>
    private void ActiveIconNewForFirstTime(SoundConfig item) => _imageIsNew.SetActive(Services.Settings.OpenCount == 1 && item.isNew);

    private void OnItemClick()
    {
        // The play screen is looked up before a reward is offered, so no video is watched for an
        // item that could not be opened. An empty cell ends here too.
        if (!IsViewVisible() || _soundConfig is not { } item
            || Services.Views.GetDestination(GameConstants.GUN_VIEW_NAME) is not { } playScreen)
            return;
        if (Services.Items.IsGunUnlocked(item.type, item.id) || GameConstants.ADS_OFF)
            Open(isShowInter: true);
        else
            Services.Ads.OfferUnlock(item.type, item.id, () => Open(isShowInter: false));

        // Runs at once or when the reward arrives, with the item and screen captured at the tap.
        // Hiding comes first, because hiding every view afterwards would take down the play screen
        // as well.
        void Open(bool isShowInter)
        {
            HideSelectSoundView();
            ShowSoundView(playScreen, item, isShowInter);
        }
    }

    /// <param name="item">The item that was tapped, which by the time of a reward may not be the one this cell shows.</param>
    private void ShowSoundView(View playScreen, SoundConfig item, bool isShowInter)
    {
        DLog.Log("openGunViewButton PointerUp", Color.Magenta);
        GunViewController.Open(playScreen, item, isShowInter);
        item.isNew = false;
        // The cell may have been refilled since the tap, and then the mark on it belongs to
        // another item and must stay.
        if (item == _soundConfig)
            _imageIsNew.SetActive(false);
        LogEventCountUse(item.type);
    }

    private void OnHouseAdClick()
    {
        string package = fakeAdsView._isGameOne ? GameConstants.CROSS_GAME_1 : GameConstants.CROSS_GAME_2;
        DLog.Log("Click to fake ads" + package);
        // The market scheme hands the package name to the device's store app rather than to a web
        // page.
        Host.Links.Open("market://details?id=" + package);
    }
}
