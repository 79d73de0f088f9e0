/*
 * Drives the vape on the play screen through a scripted app: taps and holds on FireArea produce
 * smoke, frames run until it has cleared, and the sounds played, SDK events, popups and node
 * transforms are then compared. Most tests wait for the smoke to clear before their next press,
 * because FireArea and the controls are hidden while it lasts. Tests about running dry write
 * _curentFillVape directly instead of smoking the liquid away, and those about what outlives a
 * session share a data folder between two apps.
 */
namespace PocketProps.Tests;

public class VapeTests
{
    /// <summary>
    /// The hold for strength n ends once the bar passes (n - 0.8) / 9, just inside the nth ninth:
    /// 0.2 / 9 = 0.022 for 1 and 8.2 / 9 = 0.911 for 9. For 10 the limit is 9.2 / 9 = 1.022, above
    /// a full bar of 1, so that hold ends when FireArea disappears, and it has to give the cough.
    /// </summary>
    [Fact]
    public void Longer_holds_reach_all_nine_strengths_and_then_the_cough_on_every_vape()
    {
        var sdk = new ScriptedSdk();
        using var app = TestApp.OnPlayScreen(SoundType.VAPE, 1, new Setup { Sdk = sdk });
        app.Tap("Strip");

        // One vape stands for all that share an enegy value, which keeps the run short.
        foreach (var vape in Services.Items.GetSoundByType(SoundType.VAPE)!.DistinctBy(vape => vape.enegy))
        {
            // The events start afresh for each vape, so the check after the inner loop sees
            // exactly its ten smokes in order.
            sdk.Events.Clear();
            for (int strength = 1; strength <= 10; strength++)
            {
                // Picks the vape anew before each hold, through the same event type as the refill
                // test below uses to switch items.
                GlobalBroker.Publish(new ClickSlotCellItemEvent { Config = vape });
                app.Frames(3);
                app.HoldUntil("FireArea", () => !app.IsShown("FireArea")
                    || app.PlayScreen.smokeVapeProgressor.Value > (strength - 0.8f) / 9);
                app.WaitForSmokeToClear();
                Assert.Equal(strength == 10 ? "cough" : "exhale", app.Audio.Played[^1]);
            }

            // Each event is a name, a space and a JSON payload; only the names are compared here.
            Assert.Equal(Enumerable.Range(1, 10).Select(id => $"count_smoke_{id}"), sdk.Events.Select(sent => sent.Split(' ')[0]));
        }

        // The count in the payload is not reset between vapes: each vape sends count_smoke_10
        // once, so 4 means that the fourth one has just coughed.
        Assert.Equal("""count_smoke_10 {"count_smoke":"4"}""", sdk.Events[^1]);
    }

    /// <summary>
    /// The first two values are neighbouring floats on either side of the limit: 0.11111111f is the
    /// float nearest to 1/9 and still gives 1, the next one up gives 2. 0.33333334f is slightly
    /// more than a third, yet it must give 3, so the calculation has to absorb float rounding
    /// instead of moving up to 4.
    /// </summary>
    [Theory]
    [InlineData(0.11111111f, 1)]
    [InlineData(0.11111112f, 2)]
    [InlineData(0.33333334f, 3)]
    [InlineData(1, 9)]
    public void A_ninth_of_the_bar_includes_its_upper_bound(float smoke, int strength) =>
        Assert.Equal(strength, GunViewController.StrengthOf(smoke));

    [Fact]
    public void Smoke_hides_the_controls_refuses_back_takes_the_picked_colour_and_then_gives_all_back()
    {
        using var app = TestApp.OnPlayScreen(SoundType.VAPE, 1);
        app.Tap("Colour");
        app.Tap("ColourPanel");
        var picture = app.Prop.gunVisual.Node;
        // Taken before the hold, since the picture moves during the smoke and has to return to
        // exactly this position and scale.
        var rest = (picture.Position, picture.Scale);
        var liquid = app.Find("Prop/Liquid");
        var backdrop = app.Find("VideoPlayer/Backdrop").Get<Sprite>();
        Assert.Equal((app.PlayScreen._colorPicker.Color, 1, 0), (liquid.Get<Sprite>().Color, liquid.Scale.Y, backdrop.Color.A));

        app.Hold("FireArea", 1.5f);
        // One more frame after the release, so that the checks below look at the screen while the
        // smoke is showing; Back is pressed in that state and must leave GunView open.
        app.Step();
        app.Back();
        Assert.Equal("GunView", app.ScreenName);
        Assert.False(app.IsShown("Controls") || app.IsShown("HideUi"));
        Assert.Equal(app.PlayScreen._colorPicker.Color, app.Find("VideoPlayer/Smoke").Get<LiveImage>().Material.Color);
        Assert.Equal((-1.5f, 1), (picture.Position.Y, backdrop.Color.A));

        app.WaitForSmokeToClear();
        Assert.True(app.IsShown("Controls") && app.IsShown("HideUi"));
        Assert.Equal(rest, (picture.Position, picture.Scale));
        Assert.Equal(0, backdrop.Color.A);
        // A hold of 1.5 seconds uses about 0.18 of the liquid, roughly 0.12 a second.
        Assert.Equal(0.82f, liquid.Scale.Y, 0.02f);
    }

    /// <summary>
    /// Smoke normally brings the controls back when it ends. Here the user has hidden them, so they
    /// must stay hidden after the smoke and return only with the next item.
    /// </summary>
    [Fact]
    public void A_tap_gives_no_smoke_but_a_hold_with_the_interface_hidden_does_and_the_next_item_shows_it_again()
    {
        using var app = TestApp.OnPlayScreen(SoundType.VAPE, 1);
        app.Tap("HideUi");

        app.Tap("FireArea");
        Assert.Equal(0, app.Audio.Count("exhale"));
        app.Hold("FireArea", 1);
        app.WaitForSmokeToClear();

        Assert.Equal(1, app.Audio.Count("exhale"));
        Assert.False(app.IsShown("Controls"));

        app.Back();
        app.TapItem(SoundType.VAPE, 2);
        Assert.True(app.IsShown("Controls"));
    }

    /// <summary>
    /// Each hold lasts until FireArea goes away, whether by a cough or by an empty tank, and the
    /// loop repeats this until the liquid is gone. The vape/1 sound is played once a step, so its
    /// count gives the 81.
    /// </summary>
    [Fact]
    public void The_liquid_lasts_81_steps_and_the_refill_keeps_the_finger_off_until_it_is_full()
    {
        using var app = TestApp.OnPlayScreen(SoundType.VAPE, 1);
        while (!app.Prop.IsEmpty)
        {
            app.HoldUntil("FireArea", () => !app.IsShown("FireArea"));
            app.WaitForSmokeToClear();
        }

        app.Settle();
        Assert.Equal((81, 1), (app.Audio.Count("vape/1"), Services.Counters.CompletedTime));
        app.Tap("ReloadPopup/Submit");

        // WaitUntil returns the seconds that passed, so this measures the refill at about 0.13
        // seconds. When the finger is let back on, the liquid stands at a scale of 1.0375, not 1.
        Assert.Equal(0.13f, app.WaitUntil(() => app.IsShown("FireArea")), 0.03f);
        Assert.Equal(1.0375f, app.Prop.fillVape!.Node.Scale.Y, 0.001f);
    }

    [Fact]
    public void Switching_items_during_a_refill_gives_the_fire_area_back_at_once()
    {
        using var app = TestApp.OnPlayScreen(SoundType.VAPE, 1);
        // Empties the tank and publishes the reload event directly, so no popup is involved. The
        // 0.1 second wait is shorter than the 0.13 second refill, which leaves the refill running
        // when the item changes.
        app.Prop._curentFillVape = 0;
        Services.Hub.Publish(new ReloadGunEvent(this));
        app.Wait(0.1f);
        Assert.False(app.IsShown("FireArea"));

        GlobalBroker.Publish(new ClickSlotCellItemEvent { Config = Player.Item(SoundType.VAPE, 2) });

        // No frame runs between the event and this check, so the handler itself has to show
        // FireArea again; a later animation step would be too late.
        Assert.True(app.IsShown("FireArea"));
    }

    /// <summary>
    /// At about 0.12 a second these amounts last under 0.2 seconds, so the finger is still down
    /// long after the tank is empty. The extra 3 seconds give a second offer time to appear, and
    /// the single reload_gun event shows that none was made and then replaced.
    /// </summary>
    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.02f)]
    public void Running_dry_before_the_bar_has_risen_offers_the_refill_exactly_once(float liquid)
    {
        var sdk = new ScriptedSdk();
        using var app = TestApp.OnPlayScreen(SoundType.VAPE, 1, new Setup { Sdk = sdk });
        app.Prop._curentFillVape = liquid;

        app.Hold("FireArea", 1);
        app.Wait(3);

        Assert.Equal(["ReloadPopup"], app.OpenPopups);
        Assert.Single(sdk.Events, sent => sent.StartsWith("reload_gun"));
    }

    [Fact]
    public void The_second_emptying_asks_for_a_rating_once_for_good_and_then_brings_the_refill_back()
    {
        // Leaves 0.05 of liquid, which a one second hold uses up, and returns the popups that are
        // open two seconds later.
        static string[] Empty(TestApp app)
        {
            app.Prop._curentFillVape = 0.05f;
            app.Hold("FireArea", 1);
            app.Wait(2);
            return app.OpenPopups;
        }

        static void Refill(TestApp app)
        {
            app.Tap("ReloadPopup/Submit");
            app.Settle();
        }

        using var data = new TempFolder();
        // The inner block disposes the first app before the second one opens the same folder, as a
        // restart would.
        using (var app = TestApp.OnPlayScreen(SoundType.VAPE, 1, new Setup { Data = data }))
        {
            Assert.Equal(["ReloadPopup"], Empty(app));
            Refill(app);
            Assert.Equal(["RatePopup"], Empty(app));
            // Back closes the rating, and Refill then taps ReloadPopup/Submit, so it works only if
            // the refill popup has come up in its place.
            app.Back();
            Refill(app);
            Assert.Equal(["ReloadPopup"], Empty(app));
        }

        using var again = TestApp.OnPlayScreen(SoundType.VAPE, 1, new Setup { Data = data });
        Assert.Equal(["ReloadPopup"], Empty(again));
    }

    [Fact]
    public void An_exhale_without_clips_plays_nothing_and_leaves_the_screen_usable()
    {
        using var app = new TestApp();
        // Registered before loading runs, so the lookup of the smoke clips already yields null
        // when the play screen needs them.
        Host.Assets.Register("VideoSmokeDatabase", () => null);
        app.WaitForModeScreen();
        app.Open(SoundType.VAPE, 1);

        app.Hold("FireArea", 1);
        // The second, longer hold and the Back after it have an effect only if the first exhale
        // did not leave the screen locked.
        app.Hold("FireArea", 4);
        app.Tap("Back");

        Assert.Equal(0, app.Audio.Count("exhale") + app.Audio.Count("cough"));
        Assert.Equal("SelectSoundView", app.ScreenName);
    }
}
