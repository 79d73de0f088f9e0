/*
 * Turns a tap into a ClickSlotCellItemEvent, the message that GunViewController.OnChangeObject
 * handles by swapping the prop.
 */
namespace PocketProps;

/// <summary>One item in the strip. A tap switches to it, after a rewarded video when it is locked.</summary>
public sealed class SlotCellItem : ListRow
{
    public required Node _lockView;
    public required Button openGunViewButton;
    public required Image soundVisual;
    private SoundConfig? _soundConfig;

    public void SetData(SoundConfig? soundConfig)
    {
        _soundConfig = soundConfig;
        soundVisual.Picture = soundConfig?.iconBtn;
        _lockView.SetActive(soundConfig != null && !Services.Items.IsGunUnlocked(soundConfig.type, soundConfig.id));
    }

    protected override void OnStart() => openGunViewButton.Clicked += OnClick;

    private void OnClick()
    {
        if (_soundConfig is not { } item)
            return;
        if (Services.Items.IsGunUnlocked(item.type, item.id) || GameConstants.ADS_OFF)
            Pick();
        else
            Services.Ads.OfferUnlock(item.type, item.id, Pick);

        // Uses the item captured at the tap, not the field. A reward may come after SetData has
        // given the row another item, and the pick must still be the one offered.
        void Pick() => GlobalBroker.Publish(new ClickSlotCellItemEvent { Config = item });
    }
}
