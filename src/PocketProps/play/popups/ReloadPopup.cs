/*
 * Shows the terms its caller sets and, on submit, publishes ReloadGunEvent; the refill itself is
 * left to whoever handles that event. OnStart finds the Popup on the same node and wires the
 * button and the advertisement refreshes to it.
 */
namespace PocketProps;

/// <summary>Offers to refill an empty item.</summary>
public sealed class ReloadPopup : Component
{
    public required LocalizedText _titleLocalize;
    public required LocalizedText _messageLocalize;
    public required LocalizedText _buttonLocalize;
    public required Button submitButton;
    private Popup refPopup = null!;

    /// <summary>
    /// Takes localization terms, not finished text.
    /// </summary>
    public void SetKeyTerm(string titleText, string contentText, string buttonText) =>
        (_titleLocalize.Term, _messageLocalize.Term, _buttonLocalize.Term) = (titleText, contentText, buttonText);

    protected override void OnStart()
    {
        refPopup = Node.Get<Popup>();
        refPopup.ShowStarted += ActionOnShow;
        refPopup.HideStarted += ActionOnHide;
        submitButton.Released += OnSubmit;
    }

    private static void ActionOnShow() => Services.Ads.RenewRectAds();

    private static void ActionOnHide() => Services.Ads.RenewRectAds();

    private void OnSubmit()
    {
        // This button is the popup's only way out, so a failing advertisement must not stop it.
        Guard.Raise(() => Services.Ads.ShowInterIf(GameConstants.ShowReloadAds));
        Services.Hub.Publish(new ReloadGunEvent(this));
        // Hiding also runs ActionOnHide through HideStarted, so the advertisement is renewed on
        // this route too.
        refPopup.Hide();
    }
}
