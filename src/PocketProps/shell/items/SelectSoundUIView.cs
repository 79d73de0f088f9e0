/*
 * Gives the item list its view id, its interstitial request code and its way back to the home
 * screen, which the back press and the controller's back button share.
 */
namespace PocketProps;

/// <summary>The item list's view.</summary>
public sealed class SelectSoundUIView : CustomViewShowAds
{
    public override string ViewId => GameConstants.SELECT_SOUND_VIEW_NAME;

    protected override bool IsShowAdsOnVisible => false;

    protected override int InterAdsCode => Services.Views.LastViewName == GameConstants.SELECT_MODE_VIEW_NAME
        ? GameConstants.INTER_ADS_REQUEST_CODE_1
        : GameConstants.DEFAULT_ADS_REQUEST_CODE;

    public void BackToModes()
    {
        // The destination is looked up before anything is hidden, so without one the list stays up
        // instead of leaving no screen.
        if (Services.Views.GetDestination(GameConstants.SELECT_MODE_VIEW_NAME) is not { } modes)
            return;
        modes.Show();
        HideAtOnce();
    }

    protected override void ExtraActionOnVisible()
    {
        base.ExtraActionOnVisible();
        Services.Analytics.OpenViewEvent(ViewId);
    }

    protected override void OnBackPressed()
    {
        if (CanBack())
            BackToModes();
    }
}
