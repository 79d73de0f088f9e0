/*
 * Checks the panels, hints, camera and unlocking of the play screen, and an item row built by
 * hand. The tests tap toggles and tiles, then look at positions, pictures, pixels or saved state.
 * A locked item or background waits for a reward under its own code: gun 5 for 104, gun 10 for
 * 109, background 5 for 204. Where no scripted SDK is passed, the unlocking tap takes effect
 * without such a reward.
 */
using PocketProps.Layouts;

namespace PocketProps.Tests;

public class PanelTests
{
    private static readonly (string Toggle, string Panel)[] Panels =
        [("Colour", "ColourPanel"), ("Backgrounds", "BackgroundPanel"), ("Strip", "StripPanel")];

    [Fact]
    public void One_panel_is_in_at_a_time_and_the_others_are_wholly_off_screen()
    {
        using var app = TestApp.OnPlayScreen(SoundType.GUN, 1);
        // Bounds are taken to world space and intersected with the screen, so a panel that is
        // still partly in view counts as in. The query is lazy and measures anew at each Assert.
        IEnumerable<string> OnScreen() => Panels.Select(entry => entry.Panel).Where(panel =>
            app.Find(panel) is var node && !node.Bounds.Transform(node.ToWorld).Intersect(Host.Screen.WorldBounds).IsEmpty);

        // The order is Colour, Backgrounds, Strip, Backgrounds, Colour, so each tap after the
        // first has to send the previous panel out.
        foreach (var (toggle, panel) in Panels.Concat(Panels.Reverse().Skip(1)))
        {
            app.Tap(toggle);
            Assert.Equal([panel], OnScreen());
        }

        app.Tap("Colour");
        Assert.Empty(OnScreen());
        // Opening is counted and closing is not: Colour was tapped three times but opened twice.
        Assert.Equal((2, 2), (Services.Counters.CountUseColor, Services.Counters.CountUseBackground));
    }

    [Fact]
    public void Scrolling_the_strip_keeps_the_prop_and_a_late_reward_switches_to_the_item_that_was_tapped()
    {
        var sdk = new ScriptedSdk();
        using var app = TestApp.OnPlayScreen(SoundType.GUN, 1, new Setup { Sdk = sdk });
        var first = app.Prop;
        app.Tap("Strip");

        app.TapInStrip(SoundType.GUN, 10);
        // Scrolling back to tile 1 while gun 10 waits for its reward must not touch the prop; the
        // reward then still belongs to gun 10.
        app.StripTile(SoundType.GUN, 1);
        Assert.Same(first, app.Prop);
        sdk.Reward(109);
        app.Settle();

        Assert.Equal(("Hailmaker", "100"), (app.Text("Title"), app.Text("BulletCount")));
        Assert.NotNull(app.PlayScreen.Prop);
        Assert.False(Player.HasBadge(app.StripTile(SoundType.GUN, 10), "Lock"));
        Assert.True(Player.HasBadge(app.StripTile(SoundType.GUN, 9), "Lock"));
    }

    [Fact]
    public void Rewards_that_come_after_the_user_has_moved_on_are_kept_without_disturbing_the_next_item()
    {
        var sdk = new ScriptedSdk();
        using var app = TestApp.OnPlayScreen(SoundType.GUN, 1, new Setup { Sdk = sdk });
        app.Tap("Backgrounds");
        app.TapBackground(5);
        app.Tap("Strip");
        app.TapInStrip(SoundType.GUN, 5);
        app.GoHome();

        // The background's reward comes with the play screen closed, and gun 5's while a vape is
        // open. Both unlocks are kept, but only the background shows on the new screen.
        sdk.Reward(204);
        app.Open(SoundType.VAPE, 1);
        sdk.Reward(104);
        app.Settle();

        Assert.Equal("Slimwisp", app.Text("Title"));
        Assert.True(Services.Items.IsGunUnlocked(SoundType.GUN, 5));
        Assert.Same(Host.Pictures["backgrounds/5"], app.Find("Background").Get<Image>().Picture);
    }

    [Fact]
    public void The_background_picker_locks_only_what_must_be_earned_and_stays_where_it_was_scrolled()
    {
        using var app = TestApp.OnPlayScreen(SoundType.GUN, 1);
        app.Tap("Backgrounds");
        Assert.Equal([5, 6, 7, 8, 9], Enumerable.Range(0, 10).Where(id => Player.HasBadge(app.BackgroundTile(id), "Lock")));
        var tile = app.BackgroundTile(9);
        // The pixel position is taken before the tap, so a list that jumped while refreshing its
        // lock would give a different place.
        var place = app.PixelOf(tile);

        app.Tap(tile);

        Assert.Same(Host.Pictures["backgrounds/9"], app.Find("Background").Get<Image>().Picture);
        Assert.Equal(place, app.PixelOf(app.Find("BackgroundPanel/Cell 9 to 9/Tile")));
        Assert.False(Player.HasBadge(app.BackgroundTile(9), "Lock"));
    }

    [Fact]
    public void A_background_that_is_unlocked_while_the_controls_are_hidden_loses_its_lock()
    {
        var sdk = new ScriptedSdk();
        using var app = TestApp.OnPlayScreen(SoundType.GUN, 1, new Setup { Sdk = sdk });
        app.Tap("Backgrounds");
        app.TapBackground(5);
        Assert.True(app.IsShown("BackgroundPanel/Cell 5 to 5/Lock"));

        app.Tap("HideUi");
        // The reward arrives while the controls are hidden, so the lock must be gone when they
        // return.
        sdk.Reward(204);
        app.Tap("HideUi");

        Assert.False(app.IsShown("BackgroundPanel/Cell 5 to 5/Lock"));
    }

    [Fact]
    public void The_first_press_ends_the_hints_and_points_at_the_colours_once_for_each_tool()
    {
        using var app = TestApp.OnModeScreen();
        (string, bool) Visit(SoundType tool)
        {
            app.Open(tool, 1);
            string guide = app.Text("GuideText");
            Assert.True(app.IsShown("HandTutorial"));
            app.Tap("FireArea");
            Assert.False(app.IsShown("HandTutorial") || app.IsShown("Guide"));
            bool isPointing = app.IsShown("ColourTutorial");
            app.GoHome();
            Assert.False(app.IsShown("ColourTutorial"));
            return (guide, isPointing);
        }

        Assert.Equal([("Tap to shoot", true), ("Tap to shoot", false), ("Hold to shock", true)],
            [Visit(SoundType.GUN), Visit(SoundType.GUN), Visit(SoundType.TASER)]);
        // The preference holds one bit for each tool that has pointed at the colours; the two
        // tools visited give 0b110.
        Assert.Equal(0b110, Host.Preferences.GetInt("show_color_tut"));
    }

    [Fact]
    public void The_camera_fills_the_screen_undistorted_and_stops_when_the_screen_closes()
    {
        var cameras = new FakeCameras(true, false);
        using var app = TestApp.OnPlayScreen(SoundType.GUN, 1, new Setup { Cameras = cameras });
        // The press ends the hints, and hiding the controls and the gun clears the centre lines
        // that are sampled.
        app.Tap("FireArea");
        app.Tap("Camera");
        app.Tap("HideUi");
        app.Prop.HideGun();

        using var frame = app.Render();
        // Counts red pixels along the middle row and, next, down the middle column. Equal counts
        // near 160 mean the picture is not stretched, and green at the edges means it fills the
        // screen.
        int across = Enumerable.Range(0, frame.Width).Count(x => frame.GetPixel(x, frame.Height / 2) is { Red: > 128, Green: < 128 });
        int down = Enumerable.Range(0, frame.Height).Count(y => frame.GetPixel(frame.Width / 2, y) is { Red: > 128, Green: < 128 });
        Assert.Equal(160, down, 8f);
        Assert.Equal(down, across, 8f);
        Assert.All([frame.GetPixel(0, 0), frame.GetPixel(frame.Width - 1, 650)], corner => Assert.Equal(255, corner.Green));

        app.Back();
        Assert.False(cameras.IsRunning);
    }

    /// <summary>
    /// No camera hides the toggle; a front camera alone, or a rear one that fails to open, leaves
    /// the toggle but does not replace the background.
    /// </summary>
    [Theory]
    [InlineData(new bool[0], false)]
    [InlineData(new[] { true }, false)]
    [InlineData(new[] { false }, true)]
    public void Without_a_usable_camera_the_background_stays(bool[] isFrontFacing, bool failsToOpen)
    {
        using var app = TestApp.OnPlayScreen(SoundType.GUN, 1,
            new Setup { Cameras = new FakeCameras(isFrontFacing) { FailsToOpen = failsToOpen } });

        app.Tap("Camera");

        Assert.False(app.IsShown("CameraImage"));
        Assert.Equal(isFrontFacing.Length > 0, app.IsShown("Camera"));
    }

    [Fact]
    public void A_camera_that_fails_while_it_is_open_gives_the_background_back_and_says_why()
    {
        var cameras = new FakeCameras(false);
        using var app = TestApp.OnPlayScreen(SoundType.GUN, 1, new Setup { Cameras = cameras });
        var background = app.ColorAt(5, 400);
        app.Tap("Camera");
        // Makes sure the camera picture covers the sampled pixel, or the return of the background
        // would prove nothing.
        Assert.NotEqual(background, app.ColorAt(5, 400));

        cameras.Failure = "was unplugged";

        Assert.Equal(background, app.ColorAt(5, 400));
        Assert.False(app.PlayScreen.showCamToggle.IsOn || cameras.IsRunning);
        Assert.Single(app.Log.Lines, line => line.Contains("was unplugged"));
    }

    [Fact]
    public void A_grant_after_the_toggle_went_off_starts_nothing_and_a_refusal_offers_the_settings()
    {
        var (sdk, cameras) = (new ScriptedSdk(), new FakeCameras(false));
        using var app = TestApp.OnPlayScreen(SoundType.GUN, 1, new Setup { Sdk = sdk, Cameras = cameras });
        app.Tap("Camera");
        app.Tap("Camera");
        // The toggle is off again by the time the grant arrives, so the camera stays closed.
        sdk.Send("OnCameraPermissionGranted");
        Assert.False(cameras.IsRunning);

        app.Tap("Camera");
        // A refusal with ShowAlert leads to the popup whose Confirm opens the app settings, and
        // the toggle ends up off.
        sdk.Send("OnCameraPermissionDenied", "ShowAlert");
        app.Wait(3);
        app.Tap("AlertPopup/Confirm");

        Assert.Equal((1, false), (sdk.Count("ShowAppSetting()"), app.PlayScreen.showCamToggle.IsOn));
        Assert.Empty(app.OpenPopups);
    }

    [Fact]
    public void An_item_row_offers_a_locked_item_through_the_unlock_popup_and_then_opens_it()
    {
        using var app = TestApp.OnModeScreen();
        app.Tap("GUN");
        var node = app.Find("SelectSoundView").Centred("Row", 492, 344);
        var button = node.Pressable(new Button(), out var face);
        var slot = Advertisements.Slot(face, node.Get<TouchArea>(), node, out _);
        var row = node.Add(new GunRowView
        {
            content = face,
            gunVisual = face.Centred("Icon", 0, 0).Picture(),
            gunName = face.Fill("Name").Text(40).Localized(),
            lockView = face.Fill("Lock"),
            openGunViewButton = button,
            gunView = face.Fill("Item"),
            adsNativeView = slot,
            fakeAdsView = slot.fakeAdsView.Node,
            bgImage = slot.bgImage,
            contentCanvasGroup = face,
        });
        // Binding comes last, when the row's fields point at their nodes. The item it shows starts
        // locked, so the first tap offers it and only the tap after Unlock opens it.
        node.Add(new GunCellView { rowViews = [row] }).SetData(7, Services.Items.GetSoundByType(SoundType.GUN)!);

        app.Tap("Row");
        Assert.Equal("Gilded Ox", app.Text("UnlockNewWeaponPopup/Name"));
        app.Tap("UnlockNewWeaponPopup/Unlock");
        app.Tap("Row");

        Assert.Equal(("GunView", "7"), (app.ScreenName, app.Text("BulletCount")));
    }
}
