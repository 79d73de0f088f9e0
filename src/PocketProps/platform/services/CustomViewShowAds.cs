using ZelkSdk.Models;

namespace PocketProps;

/// <summary>A screen that, each time it becomes visible, reports a lost connection or else may request an interstitial.</summary>
public class CustomViewShowAds : BaseCustomUIView
{
    protected virtual bool IsShowAdsOnVisible => true;

    protected virtual int InterAdsCode => GameConstants.DEFAULT_ADS_REQUEST_CODE;

    protected override void ExtraActionOnVisible()
    {
        base.ExtraActionOnVisible();
        if (CheckOnline() && IsShowAdsOnVisible)
            Services.Ads.ShowInterAds(InterAdsCode);
    }

    /// <summary>Whether the device is online. When it is not, that is published, which opens the no-connection popup.</summary>
    protected bool CheckOnline()
    {
        bool isOnline = Services.Bridge.IsOnline();
        if (!isOnline)
            Services.Hub.Publish(new NetworkStateEvent(this) { isAvailable = false });
        return isOnline;
    }
}
