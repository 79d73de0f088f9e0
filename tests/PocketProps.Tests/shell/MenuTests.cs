/*
 * Walks through the lists, settings, popups and saved choices as a user would, by tapping named
 * controls, and checks what is shown, sent to the SDK and written to disk. Player and TestApp find
 * controls by item or by path, such as SettingPopup/Sound. Tests about restarts run two apps one
 * after the other on a shared TempFolder. Rewards are sent by the test itself, so they can arrive
 * after the user has moved on.
 */
namespace PocketProps.Tests;

public class MenuTests
{
    [Fact]
    public void A_list_shows_its_title_locks_and_badges_and_keeps_up_with_what_the_user_does()
    {
        var sdk = new ScriptedSdk();
        using var app = TestApp.OnModeScreen(new Setup { Sdk = sdk });
        // Lists the ids of the guns from 1 to 10 that carry the badge, so one string shows the
        // state of the whole list.
        string GunsWith(string badge) =>
            string.Join(' ', Enumerable.Range(1, 10).Where(id => Player.HasBadge(app.ItemCell(SoundType.GUN, id), badge)));
        app.Tap("GUN");
        Assert.Equal(("Guns", "5 6 7 8 9 10", "3 7 10"), (app.Text("Title"), GunsWith("Lock"), GunsWith("New")));

        // The reward for an item of the strip comes when the user is back at the list, with that item in view.
        app.TapItem(SoundType.GUN, 3);
        app.Tap("Strip");
        app.TapInStrip(SoundType.GUN, 5);
        app.Tap("Back");
        sdk.Reward(104);
        app.Settle();
        // Gun 5 has lost its lock through the reward, and gun 3 its New badge by being opened; the
        // other badges must not change.
        Assert.Equal(("6 7 8 9 10", "7 10"), (GunsWith("Lock"), GunsWith("New")));

        app.Tap("Back");
        app.Tap("TASER");
        Assert.Equal("Tasers", app.Text("Title"));
    }

    [Fact]
    public void The_switches_act_at_once_are_kept_and_stay_as_they_are_when_the_popup_opens_again()
    {
        var sdk = new ScriptedSdk();
        using var app = TestApp.OnPlayScreen(SoundType.GUN, 1, new Setup { Sdk = sdk });
        void FlipThenExpect(string[] switches, (bool Sound, bool Vibration, bool Flash) expected)
        {
            // For Sound and Flash this taps Settings, SettingPopup/Sound, SettingPopup/Flash and
            // SettingPopup/Close, so each call opens the popup anew.
            foreach (string control in switches.Select(name => "SettingPopup/" + name).Prepend("Settings").Append("SettingPopup/Close"))
                app.Tap(control);
            Assert.Empty(app.OpenPopups);

            // Forgets the sounds and calls made so far, so that only the shot that follows is
            // judged.
            app.Audio.Played.Clear();
            sdk.Calls.Clear();
            app.Tap("FireArea");
            Assert.Equal(expected, (app.Audio.Played.Count > 0, sdk.Count("Vibrate(50L)") > 0, sdk.Count("ActiveFlashLight()") > 0));
            var saved = app.Saved<SettingData>("setting.data");
            Assert.Equal(expected, (saved.isSoundOn, saved.isVibrateOn, saved.isFlashOn));
        }

        FlipThenExpect(["Sound", "Flash"], (false, true, false));
        FlipThenExpect(["Vibration"], (false, false, false));
        // Opens and closes the popup without a flip: filling in the switches must not count as the
        // user changing them.
        FlipThenExpect([], (false, false, false));
        FlipThenExpect(["Sound", "Vibration", "Flash"], (true, true, true));
    }

    /// <summary>
    /// The first advertisement belongs after the third item and the second after the ninth. With 9
    /// items house_2 therefore ends the list, and with 1 item neither place can be reached as
    /// usual, so both go last in their order.
    /// </summary>
    [Theory]
    [InlineData(10, "1 2 3 house_1 4 5 6 7 8 9 house_2 10")]
    [InlineData(9, "1 2 3 house_1 4 5 6 7 8 9 house_2")]
    [InlineData(1, "1 house_1 house_2")]
    public void House_advertisements_take_their_places_or_go_last(int items, string expected)
    {
        using var app = TestApp.OnModeScreen(new Setup { Screen = new Screen(270, 720) });
        // Shortens the list before it is first shown.
        Services.Items.GetSoundByType(SoundType.GUN)!.RemoveAll(gun => gun.id > items);

        // A longer list first, so that the rows are recycled ones.
        app.Tap("VAPE");
        app.Back();
        app.Tap("GUN");

        // Rebuilds the reading order from the scene: rows from the highest Y down and, as the sort
        // is stable, cells of a row in node order. Rounding keeps tiny differences in height from
        // splitting a row. Only pictures whose name ends in a digit are kept, which drops the
        // other icons.
        var pictures = Player.Shown(app.Find("Items"))
            .OrderByDescending(node => MathF.Round(node.FindUpwards<ListRow>()?.Node.Position.Y ?? 0))
            .Select(node => node.Find<Image>()?.Picture?.Path).Select(Path.GetFileNameWithoutExtension)
            .Where(name => name != null && char.IsDigit(name[^1]));
        Assert.Equal(expected, string.Join(' ', pictures));
    }

    [Fact]
    public void A_house_advertisement_asks_for_its_store_page_and_the_app_goes_on_when_nothing_opens_it()
    {
        using var app = TestApp.OnModeScreen();
        app.Tap("GUN");

        // Found by its picture, since an advertisement has no item id to look for.
        app.Tap(app.ScrollTo("Items", Host.Pictures["ads/house_2"]));

        Assert.EndsWith("market://details?id=" + GameConstants.CROSS_GAME_2, app.Log.Lines[^1]);
        Assert.Equal("SelectSoundView", app.ScreenName);
    }

    /// <summary>
    /// The places build on each other: home is one Back from the list, another list adds a tap on
    /// GUN, and a gun also opens an item there. From each of them the reward must lead to vape 5.
    /// </summary>
    [Theory]
    [InlineData("the list")]
    [InlineData("another list")]
    [InlineData("home")]
    [InlineData("a gun")]
    public void A_late_reward_unlocks_and_opens_the_item_that_was_tapped_from_wherever_the_user_is(string place)
    {
        // Interstitials are allowed for vapes here, yet none may appear: the user has already
        // watched a video for this item.
        var sdk = new ScriptedSdk { ["show_inter_gameplay_vape"] = true };
        using var app = TestApp.OnModeScreen(new Setup { Sdk = sdk });
        app.Tap("VAPE");
        app.TapItem(SoundType.VAPE, 5);
        if (place != "the list")
            app.Back();
        if (place is "another list" or "a gun")
            app.Tap("GUN");
        if (place == "a gun")
            app.TapItem(SoundType.GUN, 1);

        sdk.Reward(104);
        app.Settle();
        // The test opens nothing itself after the reward, so this hold makes smoke only if vape 5
        // was opened by the app.
        app.Hold("FireArea", 1);
        app.WaitForSmokeToClear();

        Assert.Equal(("GunView", "Mango Mist", 1, 0), (app.ScreenName, app.Text("Title"), app.Audio.Count("exhale"), sdk.Interstitials));
        Assert.Equal([5], app.Saved<SaveGameData>("savegame.data").gunIdUnlocked);
        Assert.Contains("""unlock_gun {"name":"5"}""", sdk.Events);
        Assert.Contains("""count_use_vape {"count_use_vape":"1"}""", sdk.Events);
    }

    /// <summary>
    /// Gun 8 is normally locked. It opens here, but must still count as locked, so that nothing is
    /// given away for good.
    /// </summary>
    [Fact]
    public void With_advertisements_off_a_locked_item_opens_without_being_unlocked()
    {
        using var app = TestApp.OnModeScreen();
        GameConstants.ADS_OFF = true;

        app.Open(SoundType.GUN, 8);

        Assert.Equal(("GunView", false), (app.ScreenName, Services.Items.IsGunUnlocked(SoundType.GUN, 8)));
    }

    [Fact]
    public void Everything_a_new_user_changes_is_there_after_a_restart_and_the_new_badges_are_gone()
    {
        using var data = new TempFolder();
        // The block ends, and disposes the first app, before the second one reads the folder.
        using (var app = TestApp.OnModeScreen(new Setup { Data = data }))
        {
            app.Tap("GUN");
            Assert.True(app.IsShown("New"));
            app.TapItem(SoundType.GUN, 6);
            app.Tap("Backgrounds");
            app.TapBackground(8);
            foreach (string control in new[] { "Settings", "SettingPopup/Sound", "SettingPopup/Vibration", "SettingPopup/Language", "ru" })
                app.Tap(control);
            Assert.Equal("Настройки", app.Text("SettingPopup/Title"));
        }

        var sdk = new ScriptedSdk();
        using var again = TestApp.OnModeScreen(new Setup { Data = data, Sdk = sdk });
        again.Tap("GUN");
        // Only gun 6 was opened before, yet no New badge is left on display: having been shown the
        // list once is enough.
        Assert.False(again.IsShown("New"));
        again.TapItem(SoundType.GUN, 6);
        again.Tap("FireArea");

        Assert.Equal(("GunView", "ru"), (again.ScreenName, Host.Texts.Language));
        Assert.Same(Host.Pictures["backgrounds/8"], again.Find("Background").Get<Image>().Picture);
        Assert.Empty(again.Audio.Played);
        // Vibration was switched off and the flash was left alone, so the shot gives 0 vibrations
        // and 1 flash.
        Assert.Equal((0, 1), (sdk.Count("Vibrate(50L)"), sdk.Count("ActiveFlashLight()")));
        // Opening the gun counted once in each run, and the 2 shows that the count was carried
        // over.
        Assert.Contains("""count_use_gun {"count_use_gun":"2"}""", sdk.Events);

        again.Tap("Backgrounds");
        // Choosing background 8 in the first run also unlocked it for later ones.
        Assert.False(Player.HasBadge(again.BackgroundTile(8), "Lock"));
    }

    [Fact]
    public void The_background_is_ready_on_the_play_screens_first_frame()
    {
        using var data = new TempFolder();
        data.Write("bg.data", RecordWriter.Write(new BgLocalData { SelectedBackgroundId = 4 }));
        using var app = new TestApp(new Setup { Data = data, Screen = new Screen(135, 240) });
        app.WaitUntil(() =>
        {
            // Draws while the app loads, which gives it the chance to decode the saved background
            // before it is needed.
            Host.Draw();
            return app.ScreenName != null;
        });

        // Nothing is drawn on the way in, so only a picture decoded beforehand can be in this frame.
        app.Open(SoundType.GUN, 1);
        Host.Draw();
        using var frame = app.Renderer.ReadFrame();

        // Picks the tenth column from the left edge, counting from 0, in the middle row, at 4
        // bytes a pixel: in a frame of 135 by 240 that is (120 * 135 + 10) * 4 = 64840. The first
        // byte must be more than twice the third, as it is for crimson in RGBA order.
        var pixel = frame.Bytes[((frame.Height / 2 * frame.Width + 10) * 4)..];
        Assert.True(pixel[0] > 2 * pixel[2], "The crimson background is not there.");
    }

    /// <summary>
    /// Japanese is not available, so the next preferred language is taken, and English when none is
    /// left.
    /// </summary>
    [Theory]
    [InlineData(new[] { "ja", "fr", "de" }, "fr")]
    [InlineData(new[] { "ja" }, "en")]
    public void The_first_launch_speaks_the_systems_language_if_it_can(string[] system, string expected)
    {
        using var app = TestApp.OnModeScreen(new Setup { System = new FakeSystem { PreferredLanguages = system } });
        app.Tap("Settings");
        app.Tap("Language");

        // Taps the language that is already on. It must stay the only one on, and as the user has
        // changed nothing, no choice may be stored.
        app.Tap(expected);

        Assert.Equal([expected],
            Player.Shown(app.Find("LanguagePopup")).Where(node => node.Find<Toggle>() is { IsOn: true }).Select(node => node.Name));
        Assert.Null(Host.Preferences.GetText("language"));
    }

    /// <summary>
    /// The star sent is one less than the number in the control's name: Star4 sends 3. Without a
    /// tap 2 is sent, which counts as low and gets the thanks.
    /// </summary>
    [Theory]
    [InlineData(null, 2, true)]
    [InlineData("Star4", 3, false)]
    public void A_low_rating_is_thanked_for_and_a_high_one_goes_to_the_store(string? star, int sent, bool isThanked)
    {
        var sdk = new ScriptedSdk();
        using var app = TestApp.OnModeScreen(new Setup { Sdk = sdk });
        app.Tap("Settings");
        app.Tap("Rate");

        if (star != null)
            app.Tap(star);
        app.Tap("RatePopup/Submit");

        Assert.Equal($$"""rate_game {"star":"{{sent}}"}""", sdk.Events[^1]);
        Assert.Equal((isThanked, !isThanked), (app.IsShown("Thanks"), sdk.Calls.Contains("OpenRate()")));
        // Both outcomes close the rating after about 1.2 seconds and leave the settings open
        // beneath it.
        Assert.Equal(1.2f, app.WaitUntil(() => app.OpenPopups is ["SettingPopup"]), 0.05f);
    }

    /// <summary>
    /// Back leaves the list for the mode screen while the notice stays open. The settings popup has
    /// gone by then, as the notice is the only one left.
    /// </summary>
    [Fact]
    public void The_settings_video_notice_is_outside_the_stacks_so_back_acts_on_the_screen()
    {
        using var app = TestApp.OnModeScreen();
        app.Tap("GUN");
        app.Tap("Settings");

        app.Tap("Video");
        app.Back();

        Assert.Equal(("SelectModeView", "CommonMessagePopup"), (app.ScreenName, Assert.Single(app.OpenPopups)));
    }

    [Fact]
    public void The_login_form_masks_its_password_and_keeps_blanks_out_of_the_address()
    {
        using var app = TestApp.OnModeScreen();
        PopupStackRegistry.Open("LoginPopup");
        app.Settle();
        Assert.Equal("Enter Password", app.Text("Password/Hint"));

        foreach (string field in new[] { "User", "Password" })
        {
            app.Tap(field);
            // Types a, a blank, b and c, then deletes the c. The user field drops the blank and
            // keeps ab, while the password keeps it and so shows three dots.
            foreach (string key in new[] { "a", Keys.Space, "b", "c", Keys.Backspace })
                Host.Input.Key(key, true);
            app.Step();
        }

        Assert.Equal(("ab", "•••"), (app.Text("User/Text"), app.Text("Password/Text")));
    }
}
