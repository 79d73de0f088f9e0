/*
 * Native callbacks arrive as a method name and a text through ICallReceiver.Receive, which picks
 * the matching On… method and runs it. Most of these methods publish a hub message, so that a
 * subscriber such as AdsHelper can act without knowing the native side; the two plain video
 * callbacks only log. OnCreate must have run first, because it gives the node the name the
 * callbacks are sent to, creates the bridge and subscribes to links. A link that launched the app
 * and one that comes later both end in ApplicationOndeepLinkActivated.
 */
using System.Globalization;
using System.Text.Json;
using PocketProps;
using ZelkSdk.Models;

namespace ZelkSdk;

/// <summary>The text of a login, user-information or referral callback.</summary>
public sealed class ZelkSdkCallbackMessage(object sender, string? content) : HubMessage<string?>(sender, content);

/// <summary>Receives the native SDK's callbacks and turns them into hub messages. It also takes the links that open the app.</summary>
public sealed class ZelkSdkHelper : PersistentSingleton<ZelkSdkHelper>, ICallReceiver
{
    /// <summary>
    /// Set in OnCreate, and only in the object that is the singleton's instance; until then it is
    /// null despite its type.
    /// </summary>
    private IZelkBridge _zelkBridge = null!;

    /// <summary>The last link received.</summary>
    public string deeplinkURL = "";

    /// <summary>The receiver's own bridge, used only for links: a referral code stays in it.</summary>
    public IZelkBridge NativeBridge => _zelkBridge;

    public void OnVideoAdFailed(string? description) => LogConsole.Info("OnVideoAdFailed: video failed: " + description);

    public void OnVideoAdRewarded(string? placement) => LogConsole.Info("OnVideoAdRewarded: advertisement complete: " + placement);

    /// <summary>
    /// The text "12" becomes a message with code 12, for which AdsHelper runs the action stored
    /// under 12. Text that is no number publishes nothing, so that action stays stored.
    /// </summary>
    public void OnVideoRewardedWithCode(string? code)
    {
        LogConsole.Info("OnVideoRewardedWithCode: advertisement complete: " + code);
        if (ReadRequestCode(code) is { } requestCode)
            Services.Hub.Publish(new VideoAdsCallback(this) { requestCode = requestCode });
    }

    /// <summary>
    /// AdsHelper looks up interstitial and video codes in the same dictionary, so requests of both
    /// kinds share one range of codes.
    /// </summary>
    public void OnShowInterAds(string? code)
    {
        LogConsole.Info("OnShowInterAds: " + code);
        if (ReadRequestCode(code) is { } requestCode)
            Services.Hub.Publish(new InterAdsCallback(this) { code = requestCode });
    }

    /// <summary>The data may hold the access token, so only its length is logged.</summary>
    public void OnLoginInComplete(string? data) => Relay($"OnLoginInComplete: login complete: {data?.Length ?? 0} characters", data);

    public void OnGetUserInfo(string? data) => Relay("OnGetUserInfo: user information: " + data, data);

    public void OnGetUserInfoFailed(string? mesage) => Relay("OnGetUserInfoFailed: user information failed: " + mesage, mesage);

    /// <summary>
    /// The native side gives no text here, so the callback's own name serves as the content.
    /// </summary>
    public void OnRefCheckInSuccess() => Relay("OnRefCheckInSuccess", "OnRefCheckInSuccess");

    public void OnRefCheckInFail(string? message) => Relay("OnRefCheckInFail: " + message, message);

    /// <summary>
    /// The raw text is relayed before it is parsed, so subscribers get it even when it is not valid
    /// JSON. The code is read for the log only.
    /// </summary>
    public void OnGetRefDataSuccess(string? data)
    {
        Relay("OnGetRefDataSuccess: " + data, data);
        if (ReadReferralCode(data) is { } code)
            LogConsole.Info("OnGetRefDataSuccess: code: " + code);
    }

    public void OnGetRefDataFail(string? message) => Relay("OnGetRefDataFail: " + message, message);

    public void OnNetworkAvailable(string? data) => Services.Hub.Publish(new NetworkStateEvent(this) { isAvailable = true });

    public void OnNetworkLost(string? data) => Services.Hub.Publish(new NetworkStateEvent(this) { isAvailable = false });

    public void OnDeviceShake() => Services.Hub.Publish(new ShakeDeviceEvent(this));

    public void OnCameraPermissionGranted() => Services.Hub.Publish(new CameraPermissionGrantedEvent(this));

    public void OnCameraPermissionDenied(string? sym) => Services.Hub.Publish(new CameraPermissionDeniedEvent(this) { Instruction = sym });

    /// <summary>Listed by hand, so that a name from outside can reach the callbacks and nothing else.</summary>
    bool ICallReceiver.Receive(string method, string? text)
    {
        // Callbacks without a parameter are wrapped in a lambda that drops the text. A new
        // callback needs its own arm here, or its name falls through to null.
        Action<string?>? callback = method switch
        {
            nameof(OnVideoAdFailed) => OnVideoAdFailed,
            nameof(OnVideoAdRewarded) => OnVideoAdRewarded,
            nameof(OnVideoRewardedWithCode) => OnVideoRewardedWithCode,
            nameof(OnShowInterAds) => OnShowInterAds,
            nameof(OnLoginInComplete) => OnLoginInComplete,
            nameof(OnGetUserInfo) => OnGetUserInfo,
            nameof(OnGetUserInfoFailed) => OnGetUserInfoFailed,
            nameof(OnRefCheckInSuccess) => _ => OnRefCheckInSuccess(),
            nameof(OnRefCheckInFail) => OnRefCheckInFail,
            nameof(OnGetRefDataSuccess) => OnGetRefDataSuccess,
            nameof(OnGetRefDataFail) => OnGetRefDataFail,
            nameof(OnNetworkAvailable) => OnNetworkAvailable,
            nameof(OnNetworkLost) => OnNetworkLost,
            nameof(OnDeviceShake) => _ => OnDeviceShake(),
            nameof(OnCameraPermissionGranted) => _ => OnCameraPermissionGranted(),
            nameof(OnCameraPermissionDenied) => OnCameraPermissionDenied,
            _ => null,
        };
        // The result tells only whether the name is known: OnShowInterAds with the text "abc" logs
        // an error and still returns true.
        callback?.Invoke(text);
        return callback != null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A duplicate stops here, so it neither takes the name nor handles each link a second
        // time.
        if (!IsTheInstance)
            return;

        Node.Name = ZelkConstants.SDK_OBJECT_NAME;
        _zelkBridge = new AndroidBridge();
        // Subscribed after the bridge is created, because the handler calls it.
        Host.Links.Received += ApplicationOndeepLinkActivated;
        if (string.IsNullOrEmpty(Host.Links.LaunchLink))
        {
            deeplinkURL = "[none]";
            return;
        }

        LogConsole.Info("Application Cold start from deeplink");
        ApplicationOndeepLinkActivated(Host.Links.LaunchLink);
    }

    private static int? ReadRequestCode(string? text)
    {
        // The invariant culture keeps the device's language out of the parsing. Null, empty text,
        // "1.5" and numbers too large for an int all fail and give null.
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int code))
            return code;
        LogConsole.Error($"'{text}' is not a request code.");
        return null;
    }

    private static string? ReadReferralCode(string? data)
    {
        try
        {
            // Null is parsed as empty text, which throws and so gives null, as do a missing
            // "code", a "code" that is a number and a root that is no object.
            using var document = JsonDocument.Parse(data ?? "");
            return document.RootElement.GetProperty("code").GetString();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// Login, user information and referral results, failures included, share this one message
    /// type, which carries the content but not the name of the callback.
    /// </summary>
    private void Relay(string logLine, string? content)
    {
        LogConsole.Info(logLine);
        Services.Hub.Publish(new ZelkSdkCallbackMessage(this, content));
    }

    private void ApplicationOndeepLinkActivated(string url)
    {
        LogConsole.Info("url: " + url);
        deeplinkURL = url;
        if (_zelkBridge.DeepLinkHandle(url))
            LogConsole.Info("OndeepLinkActivated");
    }
}
