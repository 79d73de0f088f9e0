/*
 * Exercises the popup stacks and the View state changes beneath them, in a TestApp that is stepped
 * frame by frame. Popups are opened by taps, by PopupStackRegistry or by SDK messages, and then
 * judged by visibility, sorting order and what the back key does next. Settle or a number of
 * frames has to pass before most checks, because showing and hiding take time.
 */
namespace PocketProps.Tests;

public class PopupTests
{
    [Fact]
    public void Stacked_popups_take_rising_orders_and_back_closes_them_before_it_reaches_the_screen()
    {
        using var app = TestApp.OnModeScreen();
        app.Tap("GUN");
        app.Tap("Settings");
        app.Tap("SettingPopup/Language");
        // The first popup gets 3277 and the one opened on top of it 3278, so the newer is drawn
        // above.
        Assert.Equal([3277, 3278], app.OpenPopups.Select(name => app.Find(name).SortingOrder));

        // The third press comes while both are still on their way out.
        for (int i = 0; i < 3; i++)
            Host.Input.Key(Keys.Back, true);
        app.Settle();
        Assert.Empty(app.OpenPopups);
        // Two presses closed the two popups; the third was swallowed while they were leaving, or
        // the app would be on SelectModeView by now.
        Assert.Equal("SelectSoundView", app.ScreenName);

        app.Back();
        Assert.Equal("SelectModeView", app.ScreenName);
    }

    [Fact]
    public void A_popup_replaced_in_the_frame_it_was_opened_ends_hidden_and_back_still_works()
    {
        using var app = TestApp.OnModeScreen();
        app.Tap("GUN");

        PopupStackRegistry.Open("ReloadPopup");
        PopupStackRegistry.AddPopupToStack(Host.Popups.Create("RatePopup"), new HideCurrent(), 3276, "None");
        app.Settle();
        Assert.Equal(["RatePopup"], app.OpenPopups);
        // The replaced popup had already taken 3277, so its successor gets 3276 + 2 although it is
        // the only one left open.
        Assert.Equal(3278, app.Find("RatePopup").SortingOrder);

        // The first press closes RatePopup and the second leaves the screen; a leftover entry for
        // ReloadPopup would use up a press.
        app.Back();
        app.Back();
        Assert.Equal("SelectModeView", app.ScreenName);
    }

    [Fact]
    public void When_a_popup_leaves_from_the_middle_the_top_takes_its_place()
    {
        using var app = TestApp.OnModeScreen();
        var popups = Enumerable.Range(0, 4).Select(_ => PopupStackRegistry.Open("LoginPopup")!).ToList();
        app.Settle();

        // With popups 0 to 3 open, hiding 1 moves the top, 3, into its slot and leaves the order
        // 0, 3, 2. Back therefore closes 2, and 0 and 3 remain.
        popups[1].Hide();
        app.Back();

        Assert.Equal([true, false, false, true], popups.Select(popup => popup.IsViewVisible()));
    }

    [Fact]
    public void A_view_changes_state_at_most_once_a_frame_except_for_an_instant_hide()
    {
        using var app = new TestApp();
        var heard = new List<string>();
        var view = Host.Scene.Root.AddChild("View").Add(new View());
        view.ShowStarted += () => heard.Add($"show {Host.Time.Frame}");
        view.HideStarted += () => heard.Add($"hide {Host.Time.Frame}");
        view.BecameHidden += () => heard.Add($"hidden {Host.Time.Frame}");

        view.Show();
        app.Frames(8);
        view.Hide();
        view.Hide();
        // The first Hide acts in frame 8 and its repeat adds nothing. This Show has to wait for
        // frame 9, where HideAtOnce still gets through. No "hidden 8" is heard, because the view
        // is shown again before it has finished leaving.
        view.Show();
        app.Step();
        view.HideAtOnce();

        Assert.Equal(["show 1", "hide 8", "show 9", "hide 9", "hidden 9"], heard);
    }

    [Fact]
    public void Repeated_offline_messages_open_one_popup_which_goes_when_the_connection_is_back()
    {
        var sdk = new ScriptedSdk();
        using var app = TestApp.OnModeScreen(new Setup { Sdk = sdk });

        sdk.Send("OnNetworkLost");
        sdk.Send("OnNetworkLost");
        app.Settle();
        app.Tap("LostInternetPopup/OpenSettings");
        Assert.Equal(["LostInternetPopup"], app.OpenPopups);
        // Lies above the 3277 and 3278 that the ordinary popups get, so the notice covers them.
        Assert.Equal(3377, app.Find("LostInternetPopup").SortingOrder);
        Assert.Equal(1, sdk.Count("OpenInternetSetting()"));

        sdk.Send("OnNetworkAvailable");
        app.Settle();
        Assert.False(PopupStackRegistry.HasPopupBeingShown());
    }

    [Fact]
    public void A_reload_offer_that_opens_beneath_the_offline_notice_can_still_be_reached()
    {
        var sdk = new ScriptedSdk();
        using var app = TestApp.OnPlayScreen(SoundType.GUN, 9, new Setup { Sdk = sdk });
        // Emptying the item brings up the reload offer, which then lies under the offline notice;
        // the notice has to be closed before Submit can be reached.
        app.HoldUntil("FireArea", () => app.Prop.IsEmpty);
        sdk.Send("OnNetworkLost");
        app.Wait(1);

        app.Tap("LostInternetPopup/Close");
        app.Tap("ReloadPopup/Submit");

        Assert.Equal("2", app.Text("BulletCount"));
    }

    [Fact]
    public void A_name_that_is_not_in_the_catalogue_opens_and_counts_nothing()
    {
        using var app = TestApp.OnModeScreen();

        Assert.Null(PopupStackRegistry.Open("Nonesuch"));

        // A failed open must not be counted, or the registry would go on reporting a popup that
        // nobody can close.
        Assert.False(PopupStackRegistry.HasPopupBeingShown());
        Assert.Contains(app.Log.Lines, line => line.Contains("Nonesuch"));
    }
}
