/*
 * Feeds presses, moves, keys and a lost finger into Host.Input and checks what the running app
 * makes of them on the next frames. Input given between two steps belongs to the same coming
 * frame, which is how the tests produce a click or key stroke shorter than a frame.
 */
namespace PocketProps.Tests;

public class InputTests
{
    [Fact]
    public void A_click_shorter_than_a_frame_fires_one_shot_and_sounds_on_the_frame_of_the_press()
    {
        using var app = TestApp.OnPlayScreen(SoundType.GUN, 10);
        var pixel = app.PixelOf(app.Find("FireArea"));

        Host.Input.Press(pixel);
        Host.Input.Release(pixel);
        // Press and release both wait for this one frame, and the shot must sound within it.
        app.Step();
        Assert.Equal(1, app.Audio.Count("gun/10"));

        app.Wait(1);
        Assert.Equal("99", app.Text("BulletCount"));
    }

    [Fact]
    public void Losing_the_finger_ends_a_hold_but_works_no_button()
    {
        using var app = TestApp.OnPlayScreen(SoundType.GUN, 10);

        foreach (string control in new[] { "FireArea", "Back" })
        {
            app.Press(control);
            // The press has already run one frame and fired one shot. A hold that went on through
            // the next second would take the count below 99, and a click on Back would leave
            // GunView.
            Host.Input.LoseFinger();
            app.Wait(1);
        }

        Assert.Equal(("GunView", "99"), (app.ScreenName, app.Text("BulletCount")));
    }

    [Fact]
    public void A_drag_that_starts_on_a_cell_scrolls_on_with_inertia_and_is_no_click()
    {
        using var app = TestApp.OnModeScreen();
        app.Tap("GUN");
        var list = app.Find("Items").Get<RecyclingList>();
        var cell = app.Find("Cell 2 to 3/Left/Open");
        var pixel = app.PixelOf(cell);

        app.Press(cell);
        for (int i = 0; i < 6; i++)
        {
            // Moves the finger up 8 pixels a frame, 48 in all; the assignment keeps the new
            // position for the release.
            Host.Input.Move(pixel -= new Vector2(0, 8));
            app.Step();
        }

        app.Release(pixel);
        float atRelease = list.ScrollPosition;
        app.Wait(1);

        // The drag itself must scroll by at least 0.1, and inertia by at least another 0.1 after
        // the release.
        Assert.InRange(atRelease, 0.1f, list.ScrollPosition - 0.1f);
        Assert.Equal("SelectSoundView", app.ScreenName);
    }

    [Fact]
    public void The_shake_action_follows_the_space_key_while_enabled_and_only_for_its_latest_receiver()
    {
        using var app = new TestApp();
        using var actions = new EditorInputActions();
        Receiver replaced = new(), latest = new();
        actions.Test.SetCallbacks(replaced);
        actions.Test.SetCallbacks(latest);

        // The same key stroke is sent once enabled and once disabled, so three phases in total
        // mean that the second was ignored.
        foreach (var change in new Action[] { actions.Enable, actions.Disable })
        {
            change();
            Host.Input.Key(Keys.Space, true);
            Host.Input.Key(Keys.Space, false);
            app.Step();
        }

        Assert.Equal([ActionPhase.Started, ActionPhase.Performed, ActionPhase.Canceled], latest);
        Assert.Empty(replaced);
    }

    private sealed class Receiver : List<ActionPhase>, EditorInputActions.ITestActions
    {
        public void OnShakeDevice(ActionContext context) => Add(context.Phase);
    }
}
