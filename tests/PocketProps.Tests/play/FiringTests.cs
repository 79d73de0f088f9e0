/*
 * Drives the play screen with scripted touches and checks firing, reloading and what becomes of
 * props, effects and sounds. A test opens an item through TestApp, holds or taps FireArea while
 * simulated time runs, and reads the result from labels, counted sounds, SDK calls and the prop's
 * nodes. An emptied item offers ReloadPopup half a second later, and several tests act within that
 * gap. Where a test needs a pick without a tap, it publishes ClickSlotCellItemEvent itself.
 */
namespace PocketProps.Tests;

public class FiringTests
{
    [Fact]
    public void An_emptied_gun_offers_a_reload_and_comes_back_full()
    {
        var sdk = new ScriptedSdk { ["show_reload_ads"] = true };
        using var app = TestApp.OnPlayScreen(SoundType.GUN, id: 1, new Setup { Sdk = sdk });

        app.HoldUntil("FireArea", () => app.Text("BulletCount") == "0");
        Assert.Equal(0.5f, app.WaitUntil(() => app.OpenPopups is ["ReloadPopup"]), 0.04f);
        // Back does not dismiss the offer: the popup is still there for its title to be read and
        // Submit to be tapped.
        app.Back();
        Assert.Equal("Out of ammo", app.Text("ReloadPopup/Title"));
        app.Tap("ReloadPopup/Submit");

        Assert.Equal("12", app.Text("BulletCount"));
        Assert.Equal((12, 12, 12), (app.Audio.Count("gun/1"), sdk.Count("Vibrate(50L)"), sdk.Count("ActiveFlashLight()")));
        Assert.Equal((1, 1), (app.Audio.Count("gun/1_reload"), sdk.Interstitials));
        Assert.Contains("""reload_gun {"name":"1"}""", sdk.Events);

        // Half of the second that a reload takes has passed while the popup left.
        app.Press("FireArea");
        // The press is held through the rest of the reload, and the first shot falls when the
        // remaining half second is over.
        Assert.Equal(0.5f, app.WaitUntil(() => app.Text("BulletCount") == "11"), 0.07f);
    }

    [Fact]
    public void A_taser_drains_its_bar_offers_a_recharge_in_its_own_words_and_crackles_again()
    {
        using var app = TestApp.OnPlayScreen(SoundType.TASER, 1);
        float Bar() => app.Find("Charge/Bar").Components.OfType<Image>().Last().FillAmount;
        Assert.Equal(1, Bar(), 0.01f);

        // A full charge gives 50 crackles, so 25 leave the bar at half.
        app.HoldUntil("FireArea", () => app.Audio.Count("taser/1") == 25);
        app.Settle();
        Assert.Equal(0.5f, Bar(), 0.03f);

        app.HoldUntil("FireArea", () => app.OpenPopups is ["ReloadPopup"]);
        app.Settle();
        Assert.Equal(0, Bar(), 0.03f);
        Assert.Equal(("Out of power", "Recharge to keep the sparks flying.", "Recharge"),
            (app.Text("ReloadPopup/Title"), app.Text("ReloadPopup/Message"), app.Text("ReloadPopup/Submit/Label")));

        app.Tap("ReloadPopup/Submit");
        Assert.Equal(1, Bar(), 0.01f);
        Assert.Equal((50, 1), (app.Audio.Count("taser/1"), app.Audio.Count("taser/1_reload")));
        app.HoldUntil("FireArea", () => app.Audio.Count("taser/1") == 51);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("leave")]
    public void A_long_shot_is_cut_off_by_the_reload_offer_and_by_leaving(string how)
    {
        using var app = TestApp.OnPlayScreen(SoundType.GUN, 6);
        app.HoldUntil("FireArea", () => app.Text("BulletCount") == (how == "empty" ? "0" : "4"));
        // Gun 6 has to be still sounding here, or the silence checked at the end would prove
        // nothing.
        Assert.Contains("gun/6", app.Audio.Sounding);

        if (how == "empty")
            app.WaitUntil(() => app.OpenPopups is ["ReloadPopup"]);
        else
            app.Back();

        Assert.Empty(app.Audio.Sounding);
    }

    [Theory]
    [InlineData(30, 0)]
    [InlineData(60, 0)]
    [InlineData(144, 0)]
    [InlineData(30, 0.8f)]
    [InlineData(60, 0.8f)]
    public void A_held_gun_keeps_its_pace_on_any_display(int framesPerSecond, float unevenness)
    {
        using var app = TestApp.OnModeScreen();
        (Player.Item(SoundType.GUN, 1).enegy, Player.Item(SoundType.GUN, 1).fireRate) = (500, 10);
        app.Open(SoundType.GUN, 1);
        var random = new Random(1);
        // At 30 frames a second and unevenness 0.8, frames last between about 6.7 and 60
        // milliseconds; the fixed seed repeats the same sequence.
        app.FrameTime = () => (1 + unevenness * (2 * random.NextSingle() - 1)) / framesPerSecond;

        // Ten shots a second for ten seconds should give about 100, and 500 rounds outlast that.
        // At 144 frames a second a shot is due every 14.4 frames; rounding each wait up to 15
        // would give 96 and fail.
        app.Hold("FireArea", 10);

        Assert.InRange(app.Audio.Count("gun/1"), 97, 103);
    }

    [Fact]
    public void A_gun_recoils_flashes_in_the_picked_colour_and_its_effects_go_back_to_the_pool()
    {
        using var app = TestApp.OnPlayScreen(SoundType.GUN, 6);
        app.Tap("Colour");
        app.Tap("ColourPanel");
        var tint = app.PlayScreen._colorPicker.Color with { A = 0.5f };
        var picture = app.Prop.gunVisual.Node;

        app.Press("FireArea");
        Assert.Equal(tint, app.Find("Prop/Flash").Get<Sprite>().Color);
        app.Wait(0.07f);
        app.Release();
        // After 0.07 seconds the recoil is caught on its way; by 0.52 seconds the picture is back
        // at rest and both effects are gone.
        Assert.Equal(-0.39f, picture.Position.Y, 0.01f);
        Assert.Contains(app.Find("Prop/Muzzle").Components, part => part is ParticleBurst flame && flame.StartColor == tint);

        app.Wait(0.45f);
        Assert.Equal((Vector3.Zero, Vector3.One), (picture.Position, picture.Scale));
        Assert.False(app.IsShown("Prop/Muzzle") || app.IsShown("Prop/Flash"));
    }

    [Fact]
    public void A_picked_colour_tints_the_first_arc_fully_and_later_ones_at_half_alpha()
    {
        using var app = TestApp.OnPlayScreen(SoundType.TASER, 1);
        app.Tap("Colour");
        app.Tap("ColourPanel");
        var picked = app.PlayScreen._colorPicker.Color;

        app.Hold("FireArea", 0.11f);

        Assert.NotEqual(Color.White, picked);
        Assert.Equal([picked, picked with { A = 0.5f }], app.Prop.fxPosition.Children.Select(arc => arc.Get<LightningArc>().GlowTint));
    }

    [Fact]
    public void A_finger_that_was_down_when_the_screen_closed_does_not_fire_the_next_item()
    {
        using var app = TestApp.OnPlayScreen(SoundType.GUN, 1);
        app.Press("FireArea");
        // The screen closes between press and release, so the release comes with no play screen
        // open. Gun 2 must still have its six rounds after the tap that opens it.
        app.Back();
        app.Release();

        app.TapItem(SoundType.GUN, 2);

        Assert.Equal("6", app.Text("BulletCount"));
    }

    [Theory]
    [InlineData("leave")]
    [InlineData("switch")]
    public void No_reload_is_offered_when_the_empty_item_has_gone_within_the_half_second(string how)
    {
        using var app = TestApp.OnPlayScreen(SoundType.GUN, 2);
        // The strip is opened first, so that the switch needs a single tap inside the half second.
        app.Tap("Strip");
        app.HoldUntil("FireArea", () => app.Prop.IsEmpty);

        if (how == "leave")
            app.Back();
        else
            app.TapInStrip(SoundType.GUN, 1);
        app.Wait(1);

        Assert.Empty(app.OpenPopups);
    }

    [Fact]
    public void A_back_button_held_since_before_the_reload_offer_takes_the_offer_away_with_the_screen()
    {
        using var app = TestApp.OnPlayScreen(SoundType.GUN, 9);
        app.HoldUntil("FireArea", () => app.Prop.IsEmpty);

        // The press begins before the offer and ends after it, so leaving the screen has to take
        // the popup along.
        app.Hold("Back", 1);
        app.Wait(1);

        Assert.Equal("SelectSoundView", app.ScreenName);
        Assert.Empty(app.OpenPopups);
    }

    [Fact]
    public void A_failing_sdk_stops_neither_later_holds_nor_the_reload()
    {
        var broken = new IOException("The SDK failed.");
        var sdk = new ScriptedSdk { ["ShowInterAds"] = broken, ["show_reload_ads"] = true };
        using var app = TestApp.OnPlayScreen(SoundType.VAPE, 1, new Setup { Sdk = sdk });
        // LogEvent starts failing only after the screen has opened, and works again before gun 2
        // is opened, which keeps the error count predictable.
        sdk["LogEvent"] = broken;
        app.Hold("FireArea", 3.2f);
        (sdk["Vibrate"], sdk["LogEvent"]) = (broken, false);
        app.WaitForSmokeToClear();
        app.GoHome();

        app.Open(SoundType.GUN, 2);
        app.HoldUntil("FireArea", () => app.OpenPopups is ["ReloadPopup"]);
        app.Settle();
        app.Tap("Submit");

        Assert.Equal("6", app.Text("BulletCount"));
        // One error comes from the vape's event, six from the vibration of gun 2's shots and one
        // from the interstitial at the reload.
        Assert.Equal(1 + 6 + 1, app.Log.TakeErrors(broken.Message).Count);
    }

    [Fact]
    public void A_prop_that_arrives_under_the_finger_still_rests_where_it_should()
    {
        using var app = TestApp.OnPlayScreen(SoundType.GUN, 1);
        app.Press("FireArea");

        // The finger stays down while gun 3 replaces gun 1, so the new prop arrives in mid-press
        // and must still come to rest at zero.
        GlobalBroker.Publish(new ClickSlotCellItemEvent { Config = Player.Item(SoundType.GUN, 3) });
        app.Wait(0.5f);
        app.Release();
        app.Settle();

        Assert.Equal(Vector3.Zero, app.Prop.gunVisual.Node.Position);
    }

    [Fact]
    public void Rating_from_the_settings_offers_no_reload_for_a_full_item()
    {
        using var app = TestApp.OnPlayScreen(SoundType.GUN, 1);
        app.Tap("Settings");
        app.Tap("SettingPopup/Rate");

        app.Tap("RatePopup/Close");

        Assert.Equal(["SettingPopup"], app.OpenPopups);
    }

    [Fact]
    public void Only_the_latest_picks_prop_lives_and_none_outlives_the_screen()
    {
        using var app = TestApp.OnPlayScreen(SoundType.GUN, 1);
        void Pick(int id) => GlobalBroker.Publish(new ClickSlotCellItemEvent { Config = Player.Item(SoundType.GUN, id) });
        int Props() => Host.Scene.Root.Children.Count(node => node.Name == "Prop");

        Pick(3);
        // Two picks without a frame between them must leave one prop, that of gun 2 with its six
        // rounds.
        Pick(2);
        app.Frames(3);
        Assert.Equal((1, "6"), (Props(), app.Text("BulletCount")));

        Pick(4);
        // The screen closes before a single frame has passed since the pick, and the prop must not
        // turn up afterwards.
        Services.Views.HideAllAtOnce();
        app.Frames(3);
        Assert.Equal(0, Props());
    }

    [Fact]
    public void With_a_prop_that_failed_to_load_every_control_still_works()
    {
        using var app = TestApp.OnModeScreen();
        Host.Assets.Register("Guns/VAPE/Gun 1", () => null);
        app.Open(SoundType.VAPE, 1);
        app.Log.TakeErrors("Guns/VAPE/Gun 1");

        // HideUi is tapped twice, so the controls are back for the panels that follow; the strip
        // then picks an item that does load.
        foreach (string control in new[] { "FireArea", "HideUi", "FireArea", "HideUi", "Colour", "ColourPanel", "Strip" })
            app.Tap(control);
        app.TapInStrip(SoundType.VAPE, 2);

        Assert.NotNull(app.PlayScreen.Prop);
    }
}
