/*
 * Drives the whole app through TestApp and checks what drawing costs and shows: no allocation per
 * frame, correct pixels from the offscreen renderer, no nodes, textures, routines or subscriptions
 * left behind, and damaged assets that are reported once. The last test uses the clip decoder
 * alone. Most tests repeat a round, because the first use fills caches and pools and only later
 * rounds can be compared.
 */
using PocketProps.Layouts;

namespace PocketProps.Tests;

public class DrawingTests
{
    [Theory]
    [InlineData(SoundType.GUN, 6)]
    [InlineData(SoundType.VAPE, 1)]
    public void Frames_allocate_nothing_when_idle_between_shots_or_during_smoke(SoundType tool, int id)
    {
        using var app = TestApp.OnPlayScreen(tool, id, new Setup { Screen = new Screen(135, 240) });
        // Calls Host directly and not app.Step, so that the harness's waiting and assertions are
        // not counted. Only this thread's allocations are seen.
        long AllocatedOver(int frames)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < frames; i++)
            {
                Host.Update(1 / 60f);
                Host.Draw();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round decodes the pictures and fills the pools.
        long[] allocated = [];
        for (int round = 0; round < 2; round++)
        {
            app.Render().Dispose();
            long idle = AllocatedOver(30);
            if (tool == SoundType.VAPE)
                app.Hold("FireArea", 1);
            else
                app.Press("FireArea");
            // Render allocates a bitmap and lets pending pictures finish decoding, so it comes
            // before the measured frames and not among them.
            app.Render().Dispose();
            // Overwritten each round, so only the second, warmed-up round is judged.
            allocated = [idle, AllocatedOver(45)];
            // Lifts the finger that Press left down for the gun; for the vape, Hold has already
            // released it.
            app.Release();
            app.Wait(4);
        }

        Assert.Equal([0, 0], allocated);
    }

    [Fact]
    public void Without_a_gpu_large_pictures_transparency_and_quarter_turns_are_drawn_correctly()
    {
        using var app = new TestApp(new Setup { Screen = new Screen(768, 1024) });
        var stage = Host.Scene.Root.AddChild("Stage").Ordered(Depth.PopupLayer);
        stage.Centred("Background", 7.5f, 10).Picture("backgrounds/3");
        // With 7.5 units across 768 pixels, a unit is 102.4 pixels and the paper spans about x 179
        // to 589. The samples at 185 and 580 therefore lie just inside its left and right edges,
        // and the two teal samples outside it.
        stage.Centred("Paper", 4, 4).Picture("shapes/solid", Color.Blue);
        stage.Centred("Shade", 4, 4).Picture("shapes/shade").Node.Rotation = ItemPose.Turned;

        using var frame = app.Render();

        // The shade is darkest at its top, which now points right, and clear at its bottom.
        Assert.InRange(frame.GetPixel(580, 512).Blue, 100, 130);
        Assert.InRange(frame.GetPixel(185, 512).Blue, 240, 255);
        Assert.All([frame.GetPixel(100, 200), frame.GetPixel(660, 800)], teal => Assert.True(teal.Green > teal.Red + 20));
    }

    [Fact]
    public void Rounds_of_open_use_and_back_leave_nothing_behind()
    {
        // Opens, uses and leaves one item of each tool, then counts what is alive once back on the
        // mode screen.
        using var app = TestApp.OnModeScreen(new Setup { Screen = new Screen(135, 240) });
        (int Nodes, int Textures, int Routines, int Subscriptions) Round(int id)
        {
            foreach (var tool in new[] { SoundType.VAPE, SoundType.TASER, SoundType.GUN })
            {
                app.Open(tool, id);
                app.Hold("FireArea", 0.4f);
                app.Render().Dispose();
                app.WaitForSmokeToClear();
                app.GoHome();
            }

            return (Host.Scene.Root.Descendants().Count(), app.Renderer.TextureCount, Host.Scheduler.RunningCount,
                Services.Hub.SubscriptionCount + GlobalBroker.SubscriptionCount);
        }

        // The first rounds stock the pool with each kind of effect.
        int[] ids = [1, 2, 3];
        _ = Array.ConvertAll(ids, Round);
        // Holds one set of counts per id, so the last pass compares each id with its own earlier
        // round and not with another item's.
        var level = Array.ConvertAll(ids, Round);

        Assert.Equal(level, Array.ConvertAll(ids, Round));
    }

    [Fact]
    public void A_damaged_picture_sound_or_clip_is_named_once_and_the_app_goes_on()
    {
        string[] damaged = ["pictures/items/vape/1.webp", "sounds/vape/1.wav", "clips/smoke_1.webp"];
        using var assets = TempFolder.WithAssets();
        // Sixty bytes keep each file present but cut its content short, so loading fails in the
        // decoder and not in finding the file.
        foreach (string file in damaged)
            assets.Write(file, File.ReadAllBytes(assets.PathOf(file))[..60]);
        using var app = TestApp.OnPlayScreen(SoundType.VAPE, 1, new Setup { Assets = assets.Path });

        app.Render().Dispose();
        app.Hold("FireArea", 0.3f);
        app.Settle();
        // A second use of the same assets, which must not log their errors again.
        app.Hold("FireArea", 1);
        app.WaitForSmokeToClear();
        app.Back();

        // TakeErrors removes what it finds. Any further error would fail the test when the app is
        // disposed.
        Assert.All(damaged, file => Assert.Single(app.Log.TakeErrors(file)));
        Assert.Equal(("SelectSoundView", 1), (app.ScreenName, app.Audio.Count("exhale")));
    }

    [Fact]
    public void Skipping_ahead_in_a_clip_gives_the_same_frame_as_playing_up_to_it()
    {
        // Opens a new reader per call, so no decoding state carries over. Frame20(0, 7) decodes
        // frames 0, 7 and 20 into one buffer and answers what the last left there.
        byte[] Frame20(params int[] before)
        {
            using var reader = new SkiaDecoder().OpenClip(Path.Combine(DesktopHost.AssetFolder, "clips", "smoke_3.webp"));
            byte[] pixels = new byte[reader.Info.Width * reader.Info.Height * 4];
            foreach (int frame in before.Append(20))
                reader.Decode(frame, pixels);
            return pixels;
        }

        byte[] played = Frame20([.. Enumerable.Range(0, 20)]);

        // Guards against two blank frames passing as equal.
        Assert.Contains(played, channel => channel > 100);
        Assert.Equal(played, Frame20(0, 7));
    }
}
