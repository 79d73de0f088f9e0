/*
 * Drives one MeasuredApp through the gun screens and then the vape screens, and prints figures
 * that Report looks up by name. Setup steps run outside Measure, so only the frames stepped inside
 * it count. The order matters: the first-use figures hold only while nothing earlier in the
 * process has opened a gun or a vape.
 */
namespace PocketProps.Benchmarks;

/// <summary>Plays the heaviest scenes and the first uses, frame by frame.</summary>
internal static class FrameProbe
{
    /// <summary>
    /// Report builds its dictionary keys from these names, so a name changed here must change in
    /// the matching Put call too, or the lookup throws.
    /// </summary>
    public static readonly string[] Scenes = ["list scrolling", "fastest gun", "strongest smoke"];
    public static readonly string[] QuietStates = ["idle", "between shots", "smoke playing"];
    public static readonly string[] FirstTimes = ["opening a gun", "first shot", "opening a vape", "first exhale"];

    public static void Run(Options options)
    {
        using var app = new MeasuredApp(options);
        app.WaitForModeScreen();

        // Loading ran unpaced, waiting for workers after each step. From here each step sleeps out
        // its sixtieth of a second.
        app.IsPaced = true;
        Guns(app);
        app.GoHome();
        Smoke(app);
    }

    private static void Guns(MeasuredApp app)
    {
        app.Tap("GUN");
        PutLongest("opening a gun", app.Measure(() => app.TapItem(SoundType.GUN, 1)));
        PutLongest("first shot", app.Measure(() => app.Tap("FireArea")));
        app.Wait(1);
        PutBytes("idle", app.Measure(() => app.Wait(2)));

        app.Back();
        var pixel = app.PixelOf(app.Find("Items"));
        Host.Input.Press(pixel);
        PutScene("list scrolling", app.Measure(() =>
        {
            // The offset is reckoned from the press point and swings between 0 and 0.36 of the
            // screen height, about every 126 frames. On a height of 960 that is up to 346 pixels.
            for (int frame = 0; frame < 480; frame++)
            {
                Host.Input.Move(pixel - new Vector2(0, Host.Screen.Height * 0.18f * (1 - MathF.Cos(frame / 20f))));
                app.Step();
            }
        }));
        app.Release();
        app.Settle();

        var fastest = Services.Items.GetSoundByType(SoundType.GUN)!.MaxBy(gun => gun.fireRate)!;
        // Set before the gun is opened. The trigger is held for nine seconds, about 540 frames, so
        // one unit a frame would not use up 999.
        fastest.enegy = 999;
        app.TapItem(SoundType.GUN, fastest.id);
        app.Press("FireArea");
        app.Wait(1);
        var held = app.Measure(() => app.Wait(8));
        app.Release();
        PutScene("fastest gun", held);
        PutBytes("between shots", held.Where(frame => !frame.HasFired));
    }

    private static void Smoke(MeasuredApp app)
    {
        app.Tap("VAPE");
        PutLongest("opening a vape", app.Measure(() => app.TapItem(SoundType.VAPE, 1)));
        PutLongest("first exhale", app.Measure(() =>
        {
            app.Hold("FireArea", 0.5f);
            app.WaitForSmokeToClear();
        }));

        // Both exhales go into one list, without the build-up and the first 0.3 seconds.
        var playing = new List<MeasuredFrame>();
        for (int exhale = 0; exhale < 2; exhale++)
        {
            app.HoldUntil("FireArea", () => app.PlayScreen.smokeVapeProgressor.Value > 0.9f);
            app.Wait(0.3f);
            playing.AddRange(app.Measure(() => app.Wait(3.5f)));
            app.WaitForSmokeToClear();
        }

        PutScene("strongest smoke", playing);
        PutBytes("smoke playing", playing);
    }

    /// <summary>
    /// The tail leaves out the very slowest frames: of 480 sorted times it takes index 474, with
    /// five above it.
    /// </summary>
    private static void PutScene(string scene, List<MeasuredFrame> frames)
    {
        Figures.Put(scene + " median", Figures.Percentile(frames.Select(frame => frame.Milliseconds), 0.5));
        Figures.Put(scene + " tail", Figures.Percentile(frames.Select(frame => frame.Milliseconds), 0.99));
        Figures.Put(scene + " floor median", Figures.Percentile(frames.Select(frame => frame.FloorMilliseconds), 0.5));
        Figures.Put(scene + " floor tail", Figures.Percentile(frames.Select(frame => frame.FloorMilliseconds), 0.99));
        Figures.Put(scene + " pixels", frames.Max(frame => frame.Screens));
    }

    /// <summary>
    /// Takes the worst frame, so a single allocating frame shows. An empty sequence would throw.
    /// </summary>
    private static void PutBytes(string state, IEnumerable<MeasuredFrame> frames) =>
        Figures.Put(state + " bytes", frames.Max(frame => frame.Bytes));

    private static void PutLongest(string first, List<MeasuredFrame> frames) =>
        Figures.Put(first + " longest", frames.Max(frame => frame.Milliseconds));
}
