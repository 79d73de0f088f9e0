namespace PocketProps;

/// <summary>A message with a confirm and a cancel button. Unlike the plain message, it stays until it is answered.</summary>
public sealed class AlertPopup : CommonMessagePopup
{
    public required Button confirmButton;
    public required Button cancelButton;

    public void SetConfirmButton(Action actionOnconfirm) => confirmButton.Released += actionOnconfirm;

    protected override void OnStart()
    {
        _popupRef = Node.Get<Popup>();
        cancelButton.Released += _popupRef.Hide;
        confirmButton.Released += _popupRef.Hide;
        _popupRef.ShowStarted += ActionOnShow;
        _popupRef.HideStarted += ActionOnHide;
    }

    private static void ActionOnShow() => Services.Ads.ShowRectAds();

    private static void ActionOnHide()
    {
        if (GameSingleton.Instance.InGameView)
            Services.Ads.RenewGameBanner();
    }
}
