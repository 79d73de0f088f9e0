/*
 * Plays the app at random from a seed and checks at intervals that it still works.
 * RandomPlayer.Play mixes touches, Back, SDK switches and network changes with uneven frame times,
 * while Pass delivers the SDK's answers late, twice or not at all. ProveEachToolCanBeUsed then
 * finds its way home and fires each tool once. One Random drives all the choices, so adding or
 * reordering a call to it changes what a given seed does.
 */
namespace PocketProps.Tests;

/// <summary>POCKETPROPS_FRAMES sets how long each run is, and POCKETPROPS_SEED repeats one that failed.</summary>
public class RandomPlayerTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_random_player_logs_no_error_and_never_gets_the_app_stuck(bool withSdk)
    {
        int seed = Knob.Read("SEED", 2026), frames = Knob.Read("FRAMES", 40_000);
        try
        {
            var sdk = withSdk ? new ScriptedSdk() : null;
            using var app = TestApp.OnModeScreen(new Setup { Sdk = sdk, Cameras = new FakeCameras(false), Screen = new Screen(135, 240) });
            var player = new RandomPlayer(app, sdk, new Random(seed));
            // The proof's own frames count too, and each Play takes at least 4000, so the usual
            // 40,000 frames allow ten rounds at most.
            while (Host.Time.Frame < frames)
            {
                player.Play(frames: 4000);
                player.ProveEachToolCanBeUsed();
            }
        }
        catch (Exception error)
        {
            // Keeps the original error inside and adds the two numbers needed to repeat the run.
            throw new InvalidOperationException($"Failed with seed {seed} on frame {Host.Time.Frame}.", error);
        }
    }

    private sealed class RandomPlayer(TestApp app, ScriptedSdk? sdk, Random random)
    {
        private static readonly string[] Switches =
        [
            "IsOnline", "IsRewardedVideoAvailable", "IsInterAdsAvailable", "IsCameraPermissionGranted", "rating_popup", "show_reload_ads",
            "show_inter_when_change_object", "show_inter_gameplay_gun", "game_view_back_to_select_view",
        ];

        /// <summary>
        /// Answers still to be sent, each with the frame it is due on. Those already sent stay in
        /// the list until the next proof clears it, harmless because their frame has passed.
        /// </summary>
        private readonly List<(long Frame, string Callback, string Text)> _answers = [];

        public void Play(int frames)
        {
            // About one frame in 200 lasts 2 seconds, like a stall; the others take 4 to 44
            // milliseconds. The steady rate is restored afterwards, since the proof's holds are
            // timed.
            app.FrameTime = () => random.Next(200) == 0 ? 2 : 0.004f + random.NextSingle() * 0.04f;
            for (long end = Host.Time.Frame + frames; Host.Time.Frame < end;)
                Act();
            app.FrameTime = () => 1 / 60f;
        }

        public void ProveEachToolCanBeUsed()
        {
            // Undoes what random play may have left behind: no connection, answers on their way
            // and a finger still down. Any of these could disturb the way home.
            sdk?["IsOnline"] = true;
            _answers.Clear();
            app.Release();
            app.WaitUntil(() =>
            {
                foreach (string wayOut in new[] { "LostInternetPopup/Close", "ReloadPopup/Submit" })
                {
                    // Taps a way out only if it is the topmost node at its own pixel, because a
                    // button under another popup would not get the touch.
                    if (app.TryFind(wayOut) is { } button && Host.Input.NodeAt(app.PixelOf(button)) == button)
                        app.Tap(button);
                }

                app.Back();
                return app.ScreenName == "SelectModeView" && app.OpenPopups is [];
            });
            // Being on the mode screen is not enough: parts of the play screen must not still be
            // showing.
            Assert.False(app.IsShown("Prop") || app.IsShown("Guide") || app.IsShown("HandTutorial"));

            foreach (var (tool, sound) in new[] { (SoundType.VAPE, "exhale"), (SoundType.TASER, "taser/1"), (SoundType.GUN, "gun/1") })
            {
                // Random play may have switched the sound off, and the proof relies on hearing the
                // tool.
                Host.Sounds.IsMuted = false;
                app.Open(tool, 1);
                // Cleared after opening, so only a sound made by the hold can pass the check.
                app.Audio.Played.Clear();
                app.Hold("FireArea", 0.4f);
                app.WaitForSmokeToClear();
                Assert.Contains(sound, app.Audio.Played);
                app.GoHome();
            }

            app.Log.Lines.Clear();
            // Requests made during the proof are dropped, so the next round does not answer them.
            sdk?.Calls.Clear();
        }

        private void Act()
        {
            int roll = random.Next(100);
            // Of 100 rolls, 62 are short touches on a control, 14 are holds of up to 219 frames at
            // the centre of the screen, 10 are drags, 7 are Back, 4 flip a switch and 3 change the
            // network. A flipped switch comes out on three times in four, so most features stay
            // reachable. Without an SDK the last two do nothing.
            if (roll < 62)
                Touch(SomeControl(), frames: random.Next(3), drag: Vector2.Zero);
            else if (roll < 76)
                Touch(new Vector2(Host.Screen.Width, Host.Screen.Height) / 2, frames: random.Next(220), drag: Vector2.Zero);
            else if (roll < 86)
                Touch(SomeControl(), frames: random.Next(12), drag: new Vector2(random.Next(-2, 3), random.Next(-9, 10)));
            else if (roll < 93)
                Host.Input.Key(Keys.Back, true);
            else if (roll < 97)
                sdk?[Switches[random.Next(Switches.Length)]] = random.Next(4) > 0;
            else
                sdk?.Send(random.Next(3) == 0 ? "OnNetworkLost" : "OnNetworkAvailable");
            // Half of the waits are at most 2 frames, so that actions often land in the middle of
            // an animation.
            Pass(random.Next(2) == 0 ? random.Next(3) : random.Next(30));

            if (random.Next(20) == 0)
            {
                Host.Draw();
                app.Renderer.Present();
            }
        }

        private Vector2 SomeControl()
        {
            var controls = Player.Shown(Host.Scene.Root).Where(node => node.Find<IPointerTarget>() != null).ToList();
            // With no control on show the touch goes to pixel 0, 0.
            return controls.Count == 0 ? default : app.PixelOf(controls[random.Next(controls.Count)]);
        }

        private void Touch(Vector2 pixel, int frames, Vector2 drag)
        {
            Host.Input.Press(pixel);
            // With zero frames the press and the release fall within the same frame.
            for (int i = 0; i < frames; i++)
            {
                Host.Input.Move(pixel += drag);
                // Now and then Back arrives while the finger is still down.
                if (random.Next(400) == 0)
                    Host.Input.Key(Keys.Back, true);
                Pass(1);
            }

            Host.Input.Release(pixel);
        }

        /// <summary>Runs frames while the SDK answers each request late, twice or never.</summary>
        private void Pass(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                app.Step();
                if (sdk == null)
                    continue;
                foreach (var (callback, text) in sdk.Calls.Select(AnswerTo).Where(answer => answer.Callback != null))
                {
                    // Zero, one or two copies are queued. The nested random favours short delays,
                    // with 398 frames as the longest; a delay of 0 is sent further down in this
                    // same pass.
                    for (int copies = random.Next(3); copies > 0; copies--)
                        _answers.Add((Host.Time.Frame + random.Next(random.Next(1, 400)), callback!, text));
                }

                sdk.Calls.Clear();
                // Compares for the exact frame, so this must run after each single step; a skipped
                // frame would lose its answers.
                foreach (var answer in _answers.Where(answer => answer.Frame == Host.Time.Frame))
                    sdk.Send(answer.Callback, answer.Text);
            }
        }

        /// <summary>
        /// Splitting at brackets and spaces leaves an empty last piece: ShowInterAds(7) becomes
        /// ShowInterAds, 7 and an empty text, hence the closing discard in the patterns. Calls that
        /// expect no answer give a null callback, which Pass filters out.
        /// </summary>
        private (string? Callback, string Text) AnswerTo(string call) => call.Split('(', ' ', ')') switch
        {
            ["ShowVideoAds", _, var code, _] => ("OnVideoRewardedWithCode", code),
            ["ShowInterAds", var code, _] => ("OnShowInterAds", code),
            ["RequestCameraPermission", ..] =>
                (random.Next(2) == 0 ? "OnCameraPermissionGranted" : "OnCameraPermissionDenied", "ShowAlert"),
            _ => (null, ""),
        };
    }
}
