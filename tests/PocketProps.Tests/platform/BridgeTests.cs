/*
 * Checks the bridge between the game and its Java SDK in both directions. Going out, every method
 * of IZelkBridge is invoked by reflection, and the calls recorded by ScriptedSdk are compared with
 * a general rule or with the Exceptions table. Coming in, sdk.Send or a link plays a callback, and
 * the tests watch the hub, the log, the stored advertisement actions and the cached referral code.
 * That code lives in the bridge of ZelkSdkHelper.Instance, not in Services.Bridge.
 */
using ZelkSdk;
using ZelkSdk.Models;

namespace PocketProps.Tests;

public class BridgeTests
{
    /// <summary>The operations whose Java calls are not simply their own name and arguments, and those that ADS_OFF stops.</summary>
    private static readonly Dictionary<string, (string Calls, bool IsGuarded)> Exceptions = new()
    {
        ["IsVideoRewardAvailable"] = ("IsRewardedVideoAvailable()", false),
        ["ShowAds"] = ("ShowVideoReward()", true),
        ["ShowInterAds"] = ("ShowInterAds(7)", true),
        ["ShowVideoAds"] = ("ShowVideoAds(placement, 7)", true),
        ["LogEvent"] = ("LogEvent(eventName, {})", false),
        ["Vibrate"] = ("Vibrate(7L)", false),
        ["ShowBanner"] = ("HideAllRectAds() ShowBanner()", true),
        ["HideBanner"] = ("HideBanner()", true),
        ["ShowNativeRectAd"] = ("HideAllBannerAds() ShowNativeRectAd()", true),
        ["ShowNativeBannerAd"] = ("HideAllRectAds() ShowNativeBannerAd()", true),
        ["ShowRECTAds"] = ("HideAllBannerAds() ShowMRECT()", true),
        ["HideRECTAds"] = ("HideMRECT()", true),
        ["SetDebugMode"] = ("SetDebug(True)", false),
        ["GetRefCodeCached"] = ("", false),
        ["DeepLinkHandle"] = ("", false),
        ["OpenRatePopup"] = ("OpenRate()", false),
    };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_of_the_48_operations_makes_its_java_calls(bool adsOff)
    {
        var sdk = new ScriptedSdk();
        using var app = new TestApp(new Setup { Sdk = sdk });
        GameConstants.ADS_OFF = adsOff;
        var operations = typeof(IZelkBridge).GetMethods();
        // Adding or removing an operation fails here, even if the loop would accept its calls.
        Assert.Equal(48, operations.Length);

        foreach (var operation in operations)
        {
            // Arguments are made from the parameter types: a string gets its parameter's name, a
            // dictionary is empty, and a number is 7. A bool goes through the same conversion and
            // becomes True, as in SetDebug(True).
            object?[] arguments = [.. operation.GetParameters().Select(parameter => Type.GetTypeCode(parameter.ParameterType) switch
            {
                TypeCode.String => parameter.Name,
                TypeCode.Object => new Dictionary<string, string?>(),
                var number => Convert.ChangeType(7, number),
            })];
            sdk.Calls.Clear();
            operation.Invoke(Services.Bridge, arguments);

            // An operation outside the table must make one Java call with its own name and
            // arguments, and ADS_OFF must not stop it.
            var (calls, isGuarded) = Exceptions.GetValueOrDefault(operation.Name,
                ($"{operation.Name}({string.Join(", ", arguments)})", false));
            Assert.Equal(isGuarded && adsOff ? "" : calls, string.Join(' ', sdk.Calls));
        }
    }

    [Fact]
    public void Event_parameters_become_plain_ascii_json_in_the_order_they_were_added()
    {
        string json = EventJson.Write(new() { ["b"] = "\"hi\"\n\\/\t\v\u007f", ["a"] = null, ["é"] = "😀" });

        Assert.Equal("""{"b":"\"hi\"\n\\/\t\u000b\u007f","a":null,"\u00e9":"\ud83d\ude00"}""", json);
    }

    [Theory]
    [InlineData("scheme://host/referral/AB12", "AB12")]
    [InlineData("scheme://host/referral/AB12?x=1", "AB12?x=1")]
    [InlineData("scheme://host/referral/", "")]
    [InlineData("scheme://host:8080/referral/AB12", null)]
    [InlineData("scheme://host/referral/AB12/", null)]
    [InlineData("scheme://host/Referral/AB12", null)]
    [InlineData("no-colon", null)]
    [InlineData(":", null)]
    public void A_launch_link_leaves_its_referral_code_in_the_receivers_own_bridge(string link, string? code)
    {
        var sdk = new ScriptedSdk();
        using var app = new TestApp(new Setup { Sdk = sdk, Adjust = machine => machine with { LaunchLink = link } });

        // With a code cached, the last Java call made here hands the code over; with null or an
        // empty code it is OpenLoginScene() itself.
        ZelkSdkHelper.Instance.NativeBridge.OpenLoginScene();

        Assert.Equal(code, ZelkSdkHelper.Instance.NativeBridge.GetRefCodeCached());
        Assert.Null(Services.Bridge.GetRefCodeCached());
        Assert.Equal(string.IsNullOrEmpty(code) ? "OpenLoginScene()" : $"SetRefCodeCached({code})", sdk.Calls[^1]);
    }

    [Fact]
    public void On_the_desktop_links_are_still_taken_and_a_java_call_fails_clearly()
    {
        using var app = new TestApp();

        Host.Links.Receive("props://host/referral/XY");

        Assert.Equal("XY", ZelkSdkHelper.Instance.NativeBridge.GetRefCodeCached());
        Assert.Contains("WarmUp", Assert.Throws<PlatformNotSupportedException>(ZelkSdkHelper.Instance.NativeBridge.WarmUp).Message);
    }

    [Fact]
    public void Bad_request_codes_are_reported_and_the_stored_action_still_runs_once_on_a_good_one()
    {
        var sdk = new ScriptedSdk();
        using var app = new TestApp(new Setup { Sdk = sdk });
        int runs = 0;
        Services.Ads.ShowVideoAds(42, () => runs++);

        // The last code is 2^32 + 42, which would wrap round to the waiting code 42 if overflow
        // went unnoticed.
        foreach (string? code in new[] { null, "", "4 2", "42.0", "4294967338" })
            sdk.Send("OnVideoRewardedWithCode", code);
        Assert.Equal((5, 0), (app.Log.TakeErrors("not a request code").Count, runs));

        // Blanks around the number and a plus sign are accepted. Two callbacks now carry code 42,
        // but the action runs once in all.
        sdk.Send("OnShowInterAds", " +42 ");
        sdk.Reward(42);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void Text_callbacks_are_published_whatever_they_hold_and_login_data_stays_out_of_the_log()
    {
        var sdk = new ScriptedSdk();
        using var app = new TestApp(new Setup { Sdk = sdk });
        var heard = new List<string?>();
        Services.Hub.Subscribe<ZelkSdkCallbackMessage>(message => heard.Add(message.Content));
        // Only the last entry is an object whose code is a string, so it alone produces the ":
        // code: " log line; the broken, array, numeric and null ones are still published.
        string?[] referrals = ["{", "[1]", """{"code":5}""", null, """{"code":"AB"}"""];

        sdk.Send("OnLoginInComplete", "token");
        sdk.Send("OnRefCheckInSuccess", "ignored");
        foreach (string? data in referrals)
            sdk.Send("OnGetRefDataSuccess", data);

        // OnRefCheckInSuccess is published as its own name, and the data sent with it is dropped.
        Assert.Equal(["token", "OnRefCheckInSuccess", .. referrals], heard);
        Assert.EndsWith("AB", Assert.Single(app.Log.Lines, line => line.Contains(": code: ")));
        Assert.DoesNotContain(app.Log.Lines, line => line.Contains("token"));
    }

    [Theory]
    [InlineData("OnCreate")]
    [InlineData("ApplicationOndeepLinkActivated")]
    [InlineData("onnetworklost")]
    public void A_name_that_is_no_callback_is_logged_and_dropped(string name)
    {
        var sdk = new ScriptedSdk();
        using var app = new TestApp(new Setup { Sdk = sdk });
        Services.Hub.Subscribe<NetworkStateEvent>(_ => Assert.Fail());
        // Clearing the log leaves only what the unknown name causes, so exactly one line is
        // expected.
        app.Log.Lines.Clear();

        sdk.Send(name, "a://b/referral/c");

        Assert.Contains(name, Assert.Single(app.Log.Lines));
    }
}
