/*
 * Decides what follows when the home screen becomes visible: nothing when offline, otherwise an
 * analytics event and, except on the first such occasion, a request for an interstitial.
 */
namespace PocketProps;

/// <summary>The home screen's view.</summary>
public sealed class SelectModeUIView : CustomViewShowAds
{
    /// <summary>The first time the screen is seen online brings no interstitial.</summary>
    private bool _firstTimeCallInterAds;

    public override string ViewId => GameConstants.SELECT_MODE_VIEW_NAME;

    protected override void OnStart()
    {
        base.OnStart();
        _firstTimeCallInterAds = true;
    }

    protected override void ExtraActionOnVisible()
    {
        // Returning here leaves _firstTimeCallInterAds set, so an offline showing does not use up
        // the one without an interstitial.
        if (!CheckOnline())
            return;
        if (!_firstTimeCallInterAds)
            Services.Ads.ShowInterIf(GameConstants.SelectViewBackToHome);
        _firstTimeCallInterAds = false;
        Services.Analytics.OpenViewEvent(ViewId);
    }

    protected override void OnBackPressed()
    {
        if (CanBack())
            DLog.Log("Nothing to back");
    }
}
