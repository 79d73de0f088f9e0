/*
 * SetData binds the row to an item, an advertisement or nothing, and OnClick acts on whatever was
 * bound last. An unlocked item goes to the play screen through GunViewController.Open; a locked
 * one fills the unlock popup.
 */
namespace PocketProps;

/// <summary>An item with its icon, name and lock. A tap opens the play screen, or the unlock popup for a locked item.</summary>
public sealed class GunRowView : Component
{
    public required Node content;
    public required Image gunVisual;
    public required Label gunName;
    public required Node lockView;
    public required Button openGunViewButton;
    public required Node gunView;
    public required AdsNativeView adsNativeView;
    public required Node fakeAdsView;
    public Button? fakeAdsButton;
    public required Graphic bgImage;
    public required Node contentCanvasGroup;
    private SoundConfig? _soundConfig;
    private LocalizedText? _nameLocalize;

    public void SetData(SoundConfig? gunConfig)
    {
        _nameLocalize ??= gunName.Node.Get<LocalizedText>();
        _soundConfig = gunConfig;
        content.SetActive(gunConfig != null);
        // The field is already null here, so a tap on an empty row does nothing.
        if (gunConfig == null)
            return;

        if (gunConfig.type == SoundType.ADS)
        {
            gunView.SetActive(false);
            lockView.SetActive(false);
            adsNativeView.RequestAd();
            return;
        }

        // The row may have held an advertisement before, so the item's node is shown again and
        // both advertisement nodes are switched off.
        bgImage.TakesTouches = contentCanvasGroup.Interactable = true;
        gunView.SetActive(true);
        fakeAdsView.SetActive(false);
        adsNativeView.SetActive(false);
        _nameLocalize.Term = gunConfig.RowNameTerm;
        gunVisual.ShowLying(gunConfig.iconBtn, ItemPose.Mirrored);
        lockView.SetActive(!Services.Items.IsGunUnlocked(gunConfig.type, gunConfig.id));
    }

    protected override void OnStart() => openGunViewButton.Clicked += OnClick;

    private void OnClick()
    {
        if (_soundConfig is not { } item)
            return;
        // The lock is asked for again at the tap, so an unlock made since SetData counts.
        if (!Services.Items.IsGunUnlocked(item.type, item.id))
        {
            PopupStackRegistry.Open(GameConstants.POPUP_UNLOCK_NAME)?.Node.Get<UnlockNewWeaponPopup>().Init(item);
            return;
        }

        var itemList = Services.Views.GetView(GameConstants.SELECT_SOUND_VIEW_NAME);
        DLog.Log("Hide selectGunView " + itemList?.State, Color.Magenta);
        // Both views are checked before either changes. A list that is missing, gone or going ends
        // the tap here, so a second quick tap cannot open the screen again, and a missing play
        // screen leaves the list showing.
        if (itemList is not { IsGoneOrGoing: false } || Services.Views.GetDestination(GameConstants.GUN_VIEW_NAME) is not { } playScreen)
            return;
        itemList.HideAtOnce();
        DLog.Log("openGunViewButton PointerUp", Color.Magenta);
        GunViewController.Open(playScreen, item, isShowInter: true);
    }
}
