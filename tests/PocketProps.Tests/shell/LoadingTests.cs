/*
 * Follows the start of the app from the loading screen to the mode screen, and what happens when a
 * step of it fails. ScriptedSdk holds the answer to each call, or an exception to throw, and the
 * tests change these while the app runs to let loading go on. Progress text, call counts, events
 * and log lines show how far it got. Later tests cover being offline, layouts that do not load and
 * the loading screen with a fixed time.
 */
namespace PocketProps.Tests;

public class LoadingTests
{
    [Fact]
    public void Loading_waits_for_consent_without_limit_and_then_hands_over_and_removes_itself()
    {
        var sdk = new ScriptedSdk { ["IsConsentFlowFinish"] = false };
        using var app = new TestApp(new Setup { Sdk = sdk });

        app.Wait(19.5f);
        // Consent is asked for at second 0 and then once a second, so 19.5 seconds make 20
        // queries, with the progress held at 5% throughout.
        Assert.Equal(("Loading 5%", 20), (app.Text("Progress"), sdk.Count("IsConsentFlowFinish()")));

        sdk["IsConsentFlowFinish"] = true;
        app.WaitForModeScreen();
        app.Wait(1);
        Assert.Null(Host.Scene.Find<FirstLoadingView>());
        Assert.Equal(["first_loading_complete {}", """open_scene {"name":"SelectModeView"}"""], sdk.Events);
    }

    [Fact]
    public void A_failed_consent_query_is_asked_again_and_no_failing_call_keeps_the_mode_screen_away()
    {
        var broken = new IOException("The SDK failed.");
        var sdk = new ScriptedSdk { ["IsConsentFlowFinish"] = broken };
        using var data = new TempFolder();
        data.Write("setting.data", RecordWriter.Write(new SettingData { openCount = 1 }));
        using var app = new TestApp(new Setup { Sdk = sdk, Data = data });

        app.Wait(4.5f);
        Assert.Equal(("Loading 5%", 0), (app.Text("Progress"), sdk.Count("AdMobCanRequestAds()")));
        // Queries at seconds 0 to 4 make five failures, each logged and followed by another try.
        // The advertisement check must not have been reached by then.
        Assert.Equal(5, app.Log.TakeErrors(broken.Message).Count);

        sdk["IsConsentFlowFinish"] = true;
        // These calls come after consent. Each must fail and be logged once, three errors in all,
        // without stopping the handover.
        foreach (string call in new[] { "EnableAdsInter", "HideAllRectAds", "IsOnline" })
            sdk[call] = broken;
        app.WaitForModeScreen();
        app.Wait(1);

        Assert.Equal(3, app.Log.TakeErrors(broken.Message).Count);
        Assert.Null(Host.Scene.Find<FirstLoadingView>());
    }

    /// <summary>
    /// The first three cases each switch off one condition. The last three differ in when the
    /// advertisement becomes ready: after nine queries the tenth can still find it, after ten it
    /// would take an eleventh, and loading has given up by then.
    /// </summary>
    [Theory]
    [InlineData("AdMobCanRequestAds", 0, "AdMobCanRequestAds false")]
    [InlineData("show_open_ads", 0, "Dont show open ads")]
    [InlineData("show_open_ads_first_open", 0, "Dont show open ads")]
    [InlineData("", 0, "Open Ads Loaded!")]
    [InlineData("", 9, "Open Ads Loaded!")]
    [InlineData("", 10, "Open Ads Load Failed")]
    public void The_open_app_advertisement_shows_only_when_allowed_and_ready_in_time(string switchedOff, int readyAfterAsks, string outcome)
    {
        // The last entry must stay last, as it overrides one of the three above it.
        var sdk = new ScriptedSdk
        {
            ["AdMobCanRequestAds"] = true,
            ["show_open_ads"] = true,
            ["show_open_ads_first_open"] = true,
            [switchedOff] = false,
        };
        using var app = new TestApp(new Setup { Sdk = sdk });

        app.WaitUntil(() =>
        {
            // Updated on each check of the wait, so readiness follows the number of queries made
            // and not the time passed.
            sdk["IsOpenAppAdsAvailable"] = sdk.Count("IsOpenAppAdsAvailable()") >= readyAfterAsks;
            return app.ScreenName != null;
        });

        Assert.Contains(outcome, app.Log.Lines);
        Assert.Equal(outcome == "Open Ads Loaded!" ? 1 : 0, sdk.Count("ShowOpenAppAds()"));
    }

    [Fact]
    public void Offline_each_screen_opens_the_notice_and_the_mode_screen_reports_nothing()
    {
        var sdk = new ScriptedSdk { ["IsOnline"] = false };
        using var app = TestApp.OnModeScreen(new Setup { Sdk = sdk });

        // Settle lets the mode screen finish opening; the other two steps go one screen deeper.
        // Back closes the notice each time, otherwise it would cover the next tap.
        foreach (var go in new Action[] { app.Settle, () => app.Tap("GUN"), () => app.TapItem(SoundType.GUN, 1) })
        {
            go();
            Assert.Equal(["LostInternetPopup"], app.OpenPopups);
            app.Back();
        }

        // Three screens were opened but only two events are expected: the mode screen sends none
        // while offline.
        Assert.Equal(["""open_scene {"name":"SelectSoundView"}""", """open_scene {"name":"GunView"}"""],
            sdk.Events.Where(sent => sent.StartsWith("open_scene")));
    }

    [Theory]
    [InlineData("Views/SelectSoundView", "SelectModeView")]
    [InlineData("Views/GameView", "SelectSoundView")]
    public void A_layout_that_fails_to_load_is_reported_and_the_screen_before_it_stays_usable(string layout, string staysOn)
    {
        using var app = new TestApp();
        Host.Resources.Register(layout, () => null);
        app.WaitForModeScreen();
        app.Log.TakeErrors("cant load data from: " + layout);

        app.Tap("GUN");
        // True only when GameView is the broken layout. With the list itself broken, the first tap
        // has already failed and the mode screen is still there.
        if (app.ScreenName == "SelectSoundView")
            app.TapItem(SoundType.GUN, 1);
        // Opening the settings shows that the remaining screen still takes input.
        app.Tap("Settings");

        app.Log.TakeErrors("is missing");
        Assert.Equal((staysOn, "SettingPopup"), (app.ScreenName, Assert.Single(app.OpenPopups)));
    }

    [Fact]
    public void The_timed_loading_screen_hands_over_after_its_fixed_time()
    {
        using var app = new TestApp();
        var node = Host.Scene.Root.AddChild("Timed");
        var modes = Host.Scene.Root.AddChild("Modes").Add(new View());
        // Put together by hand and added to the running scene, with a bare View as the screen to
        // hand over to, so the time measured is the controller's own.
        node.Add(new LoadingSceneController
        {
            firstViewContainer = node.Add(new View { StartsVisible = true }),
            selectModeView = modes,
            loadingProgressor = node.Add(new ProgressIndicator()),
        });

        Assert.Equal(5.7f, app.WaitUntil(() => modes.State == ViewState.Showing), 0.05f);
    }
}
