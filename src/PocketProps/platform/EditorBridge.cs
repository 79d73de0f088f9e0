/*
 * Stands in for the SDK so that the game can run without it. Questions get constant answers, and
 * many requests only log or do nothing. Interstitials, rewarded videos and the camera permission
 * report to ZelkSdkHelper before the call returns. Banners and rectangles are placeholder nodes
 * from Host.Pool, which ShowFake and HideFake track in one field for each kind; the native
 * variants use the same two fields.
 */
using PocketProps;

namespace ZelkSdk;

/// <summary>The bridge without the SDK: fixed answers, requests that succeed inside the call, and placeholder advertisements.</summary>
public class EditorBridge : IZelkBridge
{
    public const string BannerLayout = "Views/Banner";
    public const string RectLayout = "Views/Rect";

    /// <summary>
    /// Null while no placeholder of the kind is up. The two fields are independent, so showing a
    /// banner leaves a rectangle in place.
    /// </summary>
    private Node? _bannerGameObject;
    private Node? _rectGameObject;

    public virtual void WarmUp() { }

    public virtual bool IsVideoRewardAvailable() => true;

    public virtual bool IsOnline() => true;

    public virtual void ShowAds(string? placementName) { }

    public virtual bool IsInterAdsAvailable() => true;

    /// <summary>
    /// The callback runs inside this call, so a caller must have its state ready before asking. The
    /// request code goes back as a string of digits, 12 as "12", by which the receiver can match
    /// it.
    /// </summary>
    public virtual void ShowInterAds(int requestCode)
    {
        ZelkSdkHelper.Instance.OnShowInterAds(requestCode.ToDigits());
        DLog.Log("Show Inter");
    }

    public virtual void ShowVideoAds(string? placement, int requestCode)
    {
        DLog.Log("Show video with code: " + requestCode.ToDigits());
        ZelkSdkHelper.Instance.OnVideoRewardedWithCode(requestCode.ToDigits());
    }

    public virtual void LogEvent(string eventName, Dictionary<string, string?> eventData) =>
        DLog.Log($"Log event{eventName}\nData:{EventJson.Write(eventData)}");

    public virtual void ActiveFlashLight() { }

    public virtual void Vibrate(long durationInMs) { }

    public virtual void OpenInternetSetting() => DLog.Log("OpenInternetSetting");

    public virtual void ShowBanner() => ShowFake(ref _bannerGameObject, BannerLayout);

    public virtual void HideBanner() => HideFake(ref _bannerGameObject, "Hide Banner");

    public virtual void ShowNativeRectAd()
    {
        DLog.Log("Show Gameplay Ad");
        ShowRECTAds();
    }

    public virtual void HideNativeRectAd() => HideRECTAds();

    public virtual void ShowNativeBannerAd() => ShowBanner();

    public virtual void HideNativeBannerAd() => HideBanner();

    public virtual int GetGameplayAdType() => 0;

    public virtual int GetRectAdType() => 0;

    public virtual void ShowRECTAds()
    {
        DLog.Log("Show RECT Ads");
        ShowFake(ref _rectGameObject, RectLayout);
    }

    public virtual void HideRECTAds() => HideFake(ref _rectGameObject, "Hide RECT Ads");

    public virtual void SetDebugMode(bool isDebug) { }

    public virtual void OpenLoginScene() { }

    public virtual void GetUserInfo(string? accessToken) { }

    public virtual void RefCheckIn(string? accessToken, string? refCode) { }

    public virtual string? GetRefCodeCached() => "";

    public virtual string? GetCurrentAccessToken() => "";

    public virtual bool DeepLinkHandle(string url) => false;

    public virtual void JoinCampaign(string? accessToken) { }

    public virtual void OpenRatePopup() => DLog.Log("Show Rate Popup");

    /// <summary>
    /// A constant: it stays false even after RequestCameraPermission has reported a grant.
    /// </summary>
    public virtual bool IsCameraPermissionGranted() => false;

    public virtual void RequestCameraPermission() => ZelkSdkHelper.Instance.OnCameraPermissionGranted();

    public virtual void ShowAppSetting() { }

    public virtual bool IsShowReloadAd() => false;

    public virtual bool IsShowSettingAd() => false;

    public virtual int GetRemoteConfigIntValue(string key) => 2;

    public virtual string? GetRemoteConfigStringValue(string key) => "";

    public virtual bool GetRemoteConfigBoolValue(string key) => true;

    /// <summary>
    /// Both calls end in HideFake on the same field, so the second one logs again and recycles
    /// null. They stay separate because a subclass can override either.
    /// </summary>
    public virtual void HideAllBannerAds()
    {
        HideBanner();
        HideNativeBannerAd();
    }

    public virtual void HideAllRectAds()
    {
        HideRECTAds();
        HideNativeRectAd();
    }

    public virtual void OnReadyToShowInterAds() { }

    public virtual void LoadOpenAppAds() { }

    public virtual void ShowOpenAppAds() { }

    public virtual bool IsOpenAppAdsAvailable() => true;

    public virtual void DisableAdsInter() => DLog.Log("DisableAdsInter");

    public virtual void EnableAdsInter() => DLog.Log("EnableAdsInter");

    public virtual bool IsConsentFlowFinish() => true;

    public virtual bool AdMobCanRequestAds() => true;

    public void Vibrate() { }

    public void ShowRECTAds(int position) => DLog.Log("Show RECT Ads");

    private static void ShowFake(ref Node? shown, string layout)
    {
        // Without a canvas that has a Rect there is nowhere to put the placeholder. The method
        // then leaves the field, and whatever it holds, untouched.
        if (Host.Popups.Canvas is not { Rect: not null } canvas)
            return;
        // Recycling the old node first keeps a repeated show from leaving two on screen, with only
        // the newer one tracked. On the first show the field is null, so Recycle has to accept
        // null.
        Host.Pool.Recycle(shown);
        shown = Host.Pool.Spawn(layout, canvas);
    }

    private static void HideFake(ref Node? shown, string logLine)
    {
        DLog.Log(logLine);
        Host.Pool.Recycle(shown);
        // Forgetting the node matters because the pool may hand it out again, and a later show or
        // hide would then recycle a node that is no longer ours.
        shown = null;
    }
}
