namespace ZelkSdk;

/// <summary>Everything the native SDK offers. What it answers later comes back through <see cref="ZelkSdkHelper"/>.</summary>
public interface IZelkBridge
{
    void WarmUp();
    bool IsVideoRewardAvailable();
    bool IsOnline();
    void ShowAds(string? placementName);
    bool IsInterAdsAvailable();

    /// <summary>Answered, once it has been shown, by <see cref="ZelkSdkHelper.OnShowInterAds"/> with the same code.</summary>
    void ShowInterAds(int requestCode);

    /// <summary>Answered, only when the reward was earned, by <see cref="ZelkSdkHelper.OnVideoRewardedWithCode"/>.</summary>
    void ShowVideoAds(string? placement, int requestCode);

    void LogEvent(string eventName, Dictionary<string, string?> eventData);
    void ActiveFlashLight();
    void Vibrate(long durationInMs);
    void OpenInternetSetting();
    void ShowBanner();
    void HideBanner();
    void ShowNativeRectAd();
    void HideNativeRectAd();
    void ShowNativeBannerAd();
    void HideNativeBannerAd();
    int GetGameplayAdType();
    int GetRectAdType();
    void ShowRECTAds();
    void HideRECTAds();
    void SetDebugMode(bool isDebug);
    void OpenLoginScene();
    void GetUserInfo(string? accessToken);
    void RefCheckIn(string? accessToken, string? refCode);
    string? GetRefCodeCached();
    string? GetCurrentAccessToken();

    /// <summary>True when the link carried a referral code, which this bridge then holds.</summary>
    bool DeepLinkHandle(string url);

    void JoinCampaign(string? accessToken);
    void OpenRatePopup();
    bool IsCameraPermissionGranted();

    /// <summary>Answered by one of the receiver's two permission callbacks.</summary>
    void RequestCameraPermission();

    void ShowAppSetting();
    bool IsShowReloadAd();
    bool IsShowSettingAd();
    int GetRemoteConfigIntValue(string key);
    string? GetRemoteConfigStringValue(string key);
    bool GetRemoteConfigBoolValue(string key);
    void HideAllBannerAds();
    void HideAllRectAds();
    void OnReadyToShowInterAds();
    void LoadOpenAppAds();
    void ShowOpenAppAds();
    bool IsOpenAppAdsAvailable();
    void DisableAdsInter();
    void EnableAdsInter();
    bool IsConsentFlowFinish();
    bool AdMobCanRequestAds();
}
