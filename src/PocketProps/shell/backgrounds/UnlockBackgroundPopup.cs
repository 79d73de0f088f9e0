/*
 * Shows a background's picture and offers a rewarded video for the id that Init stored, hiding
 * itself on either button.
 */
namespace PocketProps;

/// <summary>Offers one locked background for a rewarded video, without selecting it.</summary>
public sealed class UnlockBackgroundPopup : Component
{
    public required Button closeButton;
    public required Button unlockButton;
    public required Image bgImage;
    private Popup _popupRef = null!;
    /// <summary>
    /// Stays 0 until Init runs, so Init must come before the unlock button is used.
    /// </summary>
    private int _bgId;

    public void Init(BackgroundConfig config)
    {
        _bgId = config.id;
        bgImage.Picture = config.bgImage;
        bgImage.UseNativeSize();
    }

    protected override void OnStart()
    {
        _popupRef = Node.Get<Popup>();
        closeButton.Released += _popupRef.Hide;
        unlockButton.Released += () =>
        {
            Services.Ads.OfferBackground(_bgId);
            _popupRef.Hide();
        };
    }
}
