/*
 * Shows one background's pictures and lock, and turns a tap into a published SelectBackground
 * message. SetData stores the config that a later tap reads, so the cell can be refilled with
 * another background. The cell changes no selection itself.
 */
namespace PocketProps;

/// <summary>One background in the picker. A tap selects it, after a rewarded video when it is locked.</summary>
public sealed class BackgroundCellItem : Component
{
    public required Image bgImage;
    public Node? selectedStateGameObject;
    public required Image visual;
    public required Button mainFuncButton;
    public required Node lockView;
    private BackgroundConfig? _config;

    public void SetData(int index, BackgroundConfig? bgConfig)
    {
        _config = bgConfig;
        visual.Picture = bgConfig?.visual;
        bgImage.Picture = bgConfig?.bgImage;
        lockView.SetActive(bgConfig != null && !Services.Backgrounds.IsBackgroundUnlocked(bgConfig.id));
    }

    protected override void OnStart() => mainFuncButton.Clicked += OnClick;

    private void OnClick()
    {
        // An empty cell holds a null config, so its tap ends here. The id is copied, so a late
        // reward still selects the background that was tapped.
        if (_config is not { id: var id })
            return;
        if (Services.Backgrounds.IsBackgroundUnlocked(id) || GameConstants.ADS_OFF)
            Select();
        else
            Services.Ads.OfferBackground(id, Select);

        void Select() => GlobalBroker.Publish(new SelectBackground { BackgroundId = id });
    }
}
