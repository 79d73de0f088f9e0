/*
 * Init fills the popup for one item and remembers its id and type; the unlock button then passes
 * that pair to the advertisement service and closes the popup.
 */
namespace PocketProps;

/// <summary>Offers one locked item for a rewarded video.</summary>
public sealed class UnlockNewWeaponPopup : Component
{
    public required Button closeButton;
    public required Button unlockButton;
    public required Label gunName;
    public required Image gunVisual;
    private Popup _popupRef = null!;
    private int _gunId;
    private SoundType _type;

    public void Init(SoundConfig gunConfig)
    {
        (_gunId, _type) = (gunConfig.id, gunConfig.type);
        gunName.Node.Get<LocalizedText>().Term = gunConfig.RowNameTerm;
        gunVisual.ShowLying(gunConfig.iconBtn, ItemPose.Mirrored);
    }

    protected override void OnStart()
    {
        _popupRef = Node.Get<Popup>();
        closeButton.Released += _popupRef.Hide;
        // The fields are read at the tap, so this one subscription serves whichever item Init was
        // given last.
        unlockButton.Released += () =>
        {
            Services.Ads.OfferUnlock(_type, _gunId);
            _popupRef.Hide();
        };
    }
}
