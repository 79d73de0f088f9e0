/*
 * Takes a star rating from the moment the popup shows until it closes. Each show resets the choice
 * through OnClickStar; the popup's first button then reports the rating, picks the thank-you node
 * or the store flow, and starts the timer that closes the popup. OnStart does all the wiring, so
 * no button reacts before it has run.
 */
namespace PocketProps;

/// <summary>Asks for stars. A low rating is thanked for here; a high one goes on to the store's rating flow.</summary>
public sealed class RatePopup : Component
{
    /// <summary>
    /// An index from 0, so 2 lights the first three stars.
    /// </summary>
    private const int FirstStar = 2;
    /// <summary>
    /// Also an index: 0 to 2, up to three stars, end with the thanks, and 3, the fourth star, goes
    /// to the store.
    /// </summary>
    private const int LowestStarForStore = 3;
    private const float ClosingSeconds = 1.5f;

    public required Button closeButton;
    public required Node showThankyou;

    /// <summary>The lit pictures of the stars, first star first.</summary>
    public required List<Node> starObjects;

    private Popup _refPopup = null!;

    /// <summary>The chosen star, from 0.</summary>
    private int _star;

    public void OnClickStar(int star)
    {
        _star = star;
        for (int i = 0; i < starObjects.Count; i++)
            starObjects[i].SetActive(i <= star);
    }

    public void OnConfirm()
    {
        Services.Analytics.RateGameEvent(_star);
        if (_star < LowestStarForStore)
        {
            showThankyou.SetActive(true);
            return;
        }

        LogConsole.Info("alooo");
        Services.Bridge.OpenRatePopup();
    }

    protected override void OnStart()
    {
        _refPopup = Node.Get<Popup>();
        _refPopup.ShowStarted += () =>
        {
            Services.Ads.RenewRectAds();
            OnClickStar(FirstStar);
        };
        _refPopup.HideStarted += () =>
        {
            if (GameSingleton.Instance is { InGameView: true, InSettingPopup: false })
                Services.Ads.RenewGameBanner();
        };
        _refPopup.BecameHidden += () => GlobalBroker.Publish(new HidePopupRateUs());
        closeButton.Released += _refPopup.Hide;
        _refPopup.Buttons.FirstOrDefault()?.Released += () =>
        {
            OnConfirm();
            // Runs after either outcome, which leaves the thanks on view for 1.5 seconds before
            // Close hides both.
            Run(TimingHelper.WaitThenInvokeF(ClosingSeconds, Close));
        };
    }

    private void Close()
    {
        _refPopup.Hide();
        showThankyou.SetActive(false);
    }
}
