using ZelkSdk;
using ZelkSdk.Models;

namespace PocketProps;

/// <summary>Shows advertisements. A request may leave an action, which runs once when the SDK answers with its code.</summary>
public sealed class AdsHelper
{
    private const int ScreenCodes = 16;

    private readonly Dictionary<int, Action> requestIdToAction = [];
    private readonly List<IDisposable> _subscriptionTokens;
    private readonly bool _nativeInit = false;
    private readonly IZelkBridge _bridge;
    private readonly int[] _bannerTypes = new int[ScreenCodes];
    private readonly int _mrecType;

    public AdsHelper(IZelkBridge bridge)
    {
        _bridge = bridge;
        _subscriptionTokens =
        [
            Services.Hub.Subscribe<VideoAdsCallback>(OnVideoAdsCallback),
            Services.Hub.Subscribe<InterAdsCallback>(OnInterAdsCallback),
        ];
        _bannerTypes[GameConstants.SELECT_VIEW_ID] = bridge.GetRemoteConfigIntValue(GameConstants.RK_BANNER_TYPE);
        _bannerTypes[GameConstants.GAME_VIEW_ID] = bridge.GetRemoteConfigIntValue(GameConstants.RK_BANNER_TYPE);
        _mrecType = bridge.GetRemoteConfigIntValue(GameConstants.RK_MREC_TYPE);
    }

    /// <summary>Whether native advertisements can be loaded, which they never can.</summary>
    public bool NativeInit => _nativeInit;

    public int GetBannerType(int screenCode) => _bannerTypes[screenCode];

    public void ShowInterAds(int requestCode, Action? onFinishAction = null)
    {
        if (!BeginRequest(requestCode, onFinishAction, GameConstants.EVENT_INTER_AD_ELIGIBLE) || !_bridge.IsInterAdsAvailable())
            return;
        DLog.Log("Request Show Inter");
        _bridge.ShowInterAds(requestCode);
    }

    /// <summary>With no video ready the user is told so, and the action stays stored.</summary>
    public void ShowVideoAds(int requestCode, Action? onFinishAction)
    {
        if (!BeginRequest(requestCode, onFinishAction, GameConstants.EVENT_REWARD_AD_ELIGIBLE))
            return;
        if (_bridge.IsVideoRewardAvailable())
        {
            _bridge.ShowVideoAds(null, requestCode);
            return;
        }

        PopupStackRegistry.Open(GameConstants.COMMON_POPUP_NAME, popup =>
        {
            var notice = popup.Get<CommonMessagePopup>();
            notice.SetTitleTermKey(GameConstants.ADS_UNAVAIL_TITLE_TEXT);
            notice.SetMessageTermKey(GameConstants.ADS_UNAVAIL_MESSAGE_TEXT);
        });
    }

    public void ShowBanner(int screenCode)
    {
        int kind = GetBannerType(screenCode);
        DLog.Log("Show Banner " + screenCode);
        if (kind == GameConstants.BANNER_TYPE)
            _bridge.ShowBanner();
        else
            _bridge.ShowNativeBannerAd();
    }

    /// <summary>Shows whichever kind remote configuration chose for the rectangle's place.</summary>
    public void ShowRectAds()
    {
        Action? show = _mrecType switch
        {
            0 => _bridge.ShowRECTAds,
            1 => _bridge.ShowNativeRectAd,
            2 => _bridge.ShowBanner,
            3 => _bridge.ShowNativeBannerAd,
            _ => null,
        };
        show?.Invoke();
    }

    public void HideRectAndBanner()
    {
        _bridge.HideAllRectAds();
        _bridge.HideAllBannerAds();
    }

    public void HideRectAds() => _bridge.HideAllRectAds();

    public void OnDestroy() => _subscriptionTokens.ForEach(Services.Hub.Unsubscribe);

    private bool BeginRequest(int requestCode, Action? onFinishAction, string eligibleEvent)
    {
        if (GameConstants.ADS_OFF)
            return false;

        // Stored before asking: the bridge may answer from inside the call.
        if (onFinishAction != null)
            requestIdToAction[requestCode] = onFinishAction;
        Services.Bridge.LogEvent(eligibleEvent, []);
        return true;
    }

    private void OnInterAdsCallback(InterAdsCallback data) => Finish(data.code);

    private void OnVideoAdsCallback(VideoAdsCallback data) => Finish(data.requestCode);

    private void Finish(int requestCode)
    {
        // Forgotten before it runs, so that not even an action that fails can run twice.
        if (requestIdToAction.Remove(requestCode, out var action))
            action();
    }
}
