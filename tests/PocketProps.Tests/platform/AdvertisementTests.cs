/*
 * Runs the advertisement and analytics services against a scripted SDK and checks which calls,
 * popups and events come out. A test fills in the ScriptedSdk's answers, starts a TestApp with it,
 * drives Services.Ads or taps through the screens, then reads the recorded calls, events or
 * interstitial count. Answers that are read at launch have to be in place before the TestApp is
 * built. The desktop test passes no SDK and looks for a placeholder node instead.
 */
using System.Globalization;

namespace PocketProps.Tests;

public class AdvertisementTests
{
    [Fact]
    public void With_no_video_ready_a_notice_shows_and_only_the_latest_action_of_a_code_ever_runs()
    {
        var sdk = new ScriptedSdk { ["IsRewardedVideoAvailable"] = false };
        using var app = TestApp.OnModeScreen(new Setup { Sdk = sdk });
        var ran = new List<string>();

        Services.Ads.ShowVideoAds(104, () => ran.Add("first"));
        app.Settle();
        Assert.Equal(Host.Texts.Translate("key_try_again"), app.Text("CommonMessagePopup/Message"));
        Assert.Equal(1.2f, app.WaitUntil(() => app.OpenPopups is []), 0.1f);

        sdk["IsRewardedVideoAvailable"] = true;
        // Stored under the same code 104, this action replaces the first one, so the reward adds
        // only "second".
        Services.Ads.ShowVideoAds(104, () => ran.Add("second"));
        Services.Ads.ShowInterAds(104);
        sdk.Reward(104);

        Assert.Equal(["second"], ran);
        // The refused first request logs its eligible event but makes no SDK call, so two such
        // events go with one ShowVideoAds.
        Assert.Equal(1, sdk.Count("ShowVideoAds(null, 104)"));
        Assert.Equal(["af_rewarded_ad_eligible {}", "af_rewarded_ad_eligible {}", "af_inters_ad_eligible {}"], sdk.Events[^3..]);
    }

    [Theory]
    [InlineData(0, "ShowMRECT()", "ShowBanner()")]
    [InlineData(1, "ShowNativeRectAd()", "ShowNativeBannerAd()")]
    [InlineData(2, "ShowBanner()", "ShowNativeBannerAd()")]
    [InlineData(3, "ShowNativeBannerAd()", "ShowNativeBannerAd()")]
    [InlineData(-1, null, "ShowNativeBannerAd()")]
    public void The_kinds_read_at_launch_decide_what_is_shown(int kind, string? rectangle, string banner)
    {
        var sdk = new ScriptedSdk { ["mrect_type"] = kind, ["banner_type"] = kind };
        using var app = new TestApp(new Setup { Sdk = sdk });
        // Clearing the answers after launch shows that the kinds were kept from then, and clearing
        // the calls lets a missing rectangle show up as null.
        sdk.Answers.Clear();
        sdk.Calls.Clear();

        Services.Ads.ShowRectAds();
        Assert.Equal(rectangle, sdk.Calls.LastOrDefault());
        Services.Ads.ShowBanner(2);
        Assert.Equal(banner, sdk.Calls[^1]);
    }

    [Theory]
    [InlineData(true, 2, new[] { 2, 4, 6 })]
    [InlineData(true, -3, new[] { 3, 6 })]
    [InlineData(true, 0, new int[0])]
    [InlineData(false, 1, new int[0])]
    public void Every_nth_change_brings_an_interstitial(bool isOn, int every, int[] expected)
    {
        var sdk = new ScriptedSdk { ["show_inter_when_change_object"] = isOn, ["inter_when_change_object_location"] = every };
        using var app = new TestApp(new Setup { Sdk = sdk });
        var shownAt = new List<int>();

        for (int count = 0; count < 6;)
        {
            // CountChange advances the count itself, so the loop has no step of its own. With -3
            // the sign is ignored and the SDK's total rises at counts 3 and 6; with 0 it stays
            // put.
            Services.Ads.CountChange(ref count);
            if (sdk.Interstitials > shownAt.Count)
                shownAt.Add(count);
        }

        Assert.Equal(expected, shownAt);
    }

    [Theory]
    [InlineData("show_inter_home_to_select", new[] { 1, 1, 1, 1, 1, 1 })]
    [InlineData("show_inter_gameplay_gun", new[] { 0, 1, 1, 2, 2, 2 })]
    [InlineData("show_inter_gameplay_vape", new[] { 0, 0, 0, 0, 0, 0 })]
    [InlineData("game_view_back_to_select_view", new[] { 0, 0, 0, 0, 1, 1 })]
    [InlineData("select_view_back_to_home", new[] { 0, 0, 0, 0, 0, 1 })]
    public void Each_remote_switch_brings_its_interstitial_at_its_own_moment_of_a_visit(string key, int[] expected)
    {
        var sdk = new ScriptedSdk { [key] = true };
        using var app = TestApp.OnModeScreen(new Setup { Sdk = sdk });
        Action[] visit =
        [
            () => app.Tap("GUN"), () => app.TapItem(SoundType.GUN, 1), app.Back,
            () => app.TapItem(SoundType.GUN, 2), () => app.Tap("Back"), app.Back,
        ];

        // Each entry is the running total after one step. The game view's back switch adds one at
        // step five, which taps Back, but none at step three, which leaves through app.Back.
        Assert.Equal(expected, Array.ConvertAll(visit, step =>
        {
            step();
            return sdk.Interstitials;
        }));
    }

    [Fact]
    public void The_desktop_keeps_one_placeholder_banner_however_often_it_is_shown()
    {
        using var app = TestApp.OnModeScreen();

        Services.Ads.ShowRectAds();
        Services.Ads.ShowBanner(2);
        Assert.Single(Player.Shown(Host.Scene.Root), node => node.Name == "Banner");

        Services.Ads.HideRectAndBanner();
        Assert.False(app.IsShown("Banner"));
    }

    [Fact]
    public void Events_carry_plain_digits_in_any_culture_and_emptyings_are_reported_up_to_the_twentieth()
    {
        var sdk = new ScriptedSdk();
        using var app = new TestApp(new Setup { Sdk = sdk });
        var usual = CultureInfo.CurrentCulture;
        // If the number were formatted by the current culture, this minus sign would end up in the
        // event and differ from the plain "-12345" expected below.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NegativeSign = "−" } };

        Services.Analytics.CountUseColorEvent(-12345);
        // 0 and 21 lie on either side of the reported range, so only 20 leaves an event.
        foreach (int times in new[] { 0, 20, 21 })
            Services.Analytics.CompletedTimePlayEvent(times);
        CultureInfo.CurrentCulture = usual;

        Assert.Equal(["""use_color {"count_use_clor":"-12345"}""", """completed_level_20 {"completed_time":"20"}"""], sdk.Events);
    }
}
