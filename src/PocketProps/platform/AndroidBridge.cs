/*
 * Forwards the game's requests for advertisements, logging, device features, login and remote
 * settings to a Java class, by method name. Most members are a single call. CallUnlessAdsOff and
 * ShowInPlaceOf add the test of GameConstants.ADS_OFF, and the latter also clears the other kind
 * of advertisement first. The only state that changes is the referral code, which DeepLinkHandle
 * stores and OpenLoginScene passes on.
 */
using PocketProps;

namespace ZelkSdk;

/// <summary>The bridge on a phone: each operation is a static call into the SDK's Java class.</summary>
public class AndroidBridge : IZelkBridge
{
    /// <summary>
    /// Looked up once, while the bridge is being constructed, so Host.Machine.Java must be ready
    /// before that.
    /// </summary>
    private readonly IJavaClass _javaBridge = Host.Machine.Java.GetClass(ZelkConstants.ANDROID_BRIDGE_CLASS);
    /// <summary>
    /// Null until DeepLinkHandle accepts a referral link. A later link replaces the code, and it is
    /// held in memory only.
    /// </summary>
    private string? _cacheRefCode;

    public virtual void WarmUp() => _javaBridge.Call("WarmUp");

    /// <summary>
    /// The string is the Java method's name and need not match the C# one: here it is
    /// IsRewardedVideoAvailable, and ShowRECTAds calls ShowMRECT. The compiler does not check these
    /// names, so renaming a C# member must leave the string alone.
    /// </summary>
    public virtual bool IsVideoRewardAvailable() => _javaBridge.Call<bool>("IsRewardedVideoAvailable");

    public virtual bool IsOnline() => _javaBridge.Call<bool>("IsOnline");

    public virtual void ShowAds(string? placementName) => CallUnlessAdsOff("ShowVideoReward");

    public virtual bool IsInterAdsAvailable() => _javaBridge.Call<bool>("IsInterAdsAvailable");

    public virtual void ShowInterAds(int requestCode) => CallUnlessAdsOff("ShowInterAds", requestCode);

    public virtual void ShowVideoAds(string? placement, int requestCode) => CallUnlessAdsOff("ShowVideoAds", placement, requestCode);

    public virtual void LogEvent(string eventName, Dictionary<string, string?> eventData)
    {
        string json = EventJson.Write(eventData);
        LogConsole.Info("AndroidBridge log event: " + json);
        _javaBridge.Call("LogEvent", eventName, json);
    }

    public virtual void ActiveFlashLight() => _javaBridge.Call("ActiveFlashLight");

    public virtual void Vibrate(long durationInMs) => _javaBridge.Call("Vibrate", durationInMs);

    public virtual void OpenInternetSetting() => _javaBridge.Call("OpenInternetSetting");

    public virtual void ShowBanner() => ShowInPlaceOf(HideAllRectAds, "ShowBanner");

    public virtual void HideBanner() => CallUnlessAdsOff("HideBanner");

    public virtual void ShowNativeRectAd() => ShowInPlaceOf(HideAllBannerAds, "ShowNativeRectAd");

    public virtual void HideNativeRectAd() => _javaBridge.Call("HideNativeRectAd");

    public virtual void ShowNativeBannerAd() => ShowInPlaceOf(HideAllRectAds, "ShowNativeBannerAd");

    public virtual void HideNativeBannerAd() => _javaBridge.Call("HideNativeBannerAd");

    public virtual int GetGameplayAdType() => _javaBridge.Call<int>("GetGameplayAdType");

    public virtual int GetRectAdType() => _javaBridge.Call<int>("GetRectAdType");

    public virtual void ShowRECTAds() => ShowInPlaceOf(HideAllBannerAds, "ShowMRECT");

    public virtual void HideRECTAds() => CallUnlessAdsOff("HideMRECT");

    public virtual void SetDebugMode(bool isDebug) => _javaBridge.Call("SetDebug", isDebug);

    public virtual void OpenLoginScene()
    {
        _javaBridge.Call("OpenLoginScene");
        // The code follows only once the login scene has been asked for, and not at all when there
        // is none. It is not cleared afterwards, so each later login sends it again.
        if (!string.IsNullOrEmpty(_cacheRefCode))
            _javaBridge.Call("SetRefCodeCached", _cacheRefCode);
    }

    public virtual void GetUserInfo(string? accessToken) => _javaBridge.Call("GetUserInfo", accessToken);

    public virtual void RefCheckIn(string? accessToken, string? refCode)
    {
        LogConsole.Info("AndroidBridge RefCheckIn");
        _javaBridge.Call("RefCheckIn", accessToken, refCode);
    }

    public virtual string? GetRefCodeCached() => _cacheRefCode;

    public virtual string? GetCurrentAccessToken() => _javaBridge.Call<string?>("GetCurrentAccessToken");

    public virtual bool DeepLinkHandle(string url)
    {
        if (url.Split(':') is not [_, var afterScheme, ..])
            return false;
        LogConsole.Info("DeepLinkHandle: splitUrl[1]: " + afterScheme);
        string[] segments = afterScheme.Split('/');
        foreach (string segment in segments)
            LogConsole.Info("DeepLinkHandle: " + segment);

        if (segments is not [.., "referral", var code])
            return false;
        LogConsole.Info("DeepLinkHandle --> referral --> refCode: " + code);
        _cacheRefCode = code;
        return true;
    }

    public virtual void JoinCampaign(string? accessToken) => _javaBridge.Call("JoinCampaign", accessToken);

    public virtual void OpenRatePopup() => _javaBridge.Call("OpenRate");

    public virtual bool IsCameraPermissionGranted() => _javaBridge.Call<bool>("IsCameraPermissionGranted");

    /// <summary>
    /// Returns no answer. EditorBridge reports the outcome of the same request through
    /// ZelkSdkHelper.OnCameraPermissionGranted.
    /// </summary>
    public virtual void RequestCameraPermission() => _javaBridge.Call("RequestCameraPermission");

    public virtual void ShowAppSetting() => _javaBridge.Call("ShowAppSetting");

    public virtual bool IsShowReloadAd() => _javaBridge.Call<bool>("IsShowReloadAd");

    public virtual bool IsShowSettingAd() => _javaBridge.Call<bool>("IsShowSettingAd");

    public virtual int GetRemoteConfigIntValue(string key) => _javaBridge.Call<int>("GetRemoteConfigIntValue", key);

    public virtual string? GetRemoteConfigStringValue(string key) => _javaBridge.Call<string?>("GetRemoteConfigStringValue", key);

    public virtual bool GetRemoteConfigBoolValue(string key) => _javaBridge.Call<bool>("GetRemoteConfigBoolValue", key);

    public virtual void HideAllBannerAds() => _javaBridge.Call("HideAllBannerAds");

    public virtual void HideAllRectAds() => _javaBridge.Call("HideAllRectAds");

    public virtual void OnReadyToShowInterAds() => _javaBridge.Call("OnReadyToShowInterAds");

    public virtual void LoadOpenAppAds() => _javaBridge.Call("LoadOpenAppAds");

    public virtual void ShowOpenAppAds() => _javaBridge.Call("ShowOpenAppAds");

    public virtual bool IsOpenAppAdsAvailable() => _javaBridge.Call<bool>("IsOpenAppAdsAvailable");

    public virtual void DisableAdsInter() => _javaBridge.Call("DisableAdsInter");

    public virtual void EnableAdsInter() => _javaBridge.Call("EnableAdsInter");

    public virtual bool IsConsentFlowFinish() => _javaBridge.Call<bool>("IsConsentFlowFinish");

    public virtual bool AdMobCanRequestAds() => _javaBridge.Call<bool>("AdMobCanRequestAds");

    public void ShowInterAds() => CallUnlessAdsOff("ShowInterAds");

    public void Vibrate() { }

    /// <summary>
    /// With advertisements off the call is dropped silently, so the caller cannot tell from here
    /// that nothing was shown or hidden.
    /// </summary>
    private void CallUnlessAdsOff(string method, params object?[] arguments)
    {
        if (!GameConstants.ADS_OFF)
            _javaBridge.Call(method, arguments);
    }

    /// <summary>Banners and rectangles share the bottom of the screen, so showing one kind first hides the other.</summary>
    private void ShowInPlaceOf(Action hideOtherKind, string method)
    {
        // Tested before the hiding, so that with advertisements off neither of the two calls
        // reaches Java.
        if (GameConstants.ADS_OFF)
            return;
        // A delegate to a virtual method, so a subclass that overrides HideAllBannerAds or
        // HideAllRectAds has its own version run here.
        hideOtherKind();
        _javaBridge.Call(method);
    }
}
