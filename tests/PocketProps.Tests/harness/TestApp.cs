using SkiaSharp;
using ZelkSdk;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace PocketProps.Tests;

/// <summary>What a launch is given. With no SDK it runs on the desktop bridge; with no data folder, on an empty one.</summary>
public sealed record Setup
{
    public Screen Screen { get; init; } = new(405, 720);
    public ScriptedSdk? Sdk { get; init; }
    public TempFolder? Data { get; init; }
    public string Assets { get; init; } = DesktopHost.AssetFolder;
    public FakeSystem System { get; init; } = new();
    public FakeCameras Cameras { get; init; } = new();
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>A last change to the machine.</summary>
    public Func<Machine, Machine> Adjust { get; init; } = machine => machine;
}

/// <summary>The whole app in this process, on a stepped clock. An error line that the test did not expect fails it.</summary>
public sealed class TestApp : Player, IDisposable
{
    public static readonly SkiaTypesetter Typesetter = new();

    /// <summary>For other threads and the disk. Only a hang should use it up, however busy the machine is.</summary>
    private static readonly TimeSpan RealPatience = TimeSpan.FromSeconds(30);

    private readonly TempFolder? _ownData;

    public TestApp(Setup? setup = null)
    {
        setup ??= new Setup();
        Data = setup.Data ?? (_ownData = new TempFolder());
        Renderer = SdlRenderer.Offscreen(setup.Screen);
        App.Launch(setup.Adjust(new Machine
        {
            Screen = setup.Screen,
            Renderer = Renderer,
            Decoder = new SkiaDecoder(),
            Typesetter = Typesetter,
            Audio = Audio,
            Cameras = setup.Cameras,
            System = setup.System,
            Log = Log,
            Java = (IJavaRuntime?)setup.Sdk ?? new NoJavaRuntime(),
            Clock = setup.Clock,
            AssetFolder = setup.Assets,
            RawFolder = Data.PathOf("raw"),
            DataFolder = Data.Path,
            CacheFolder = Data.PathOf("cache"),
        }), () => setup.Sdk == null ? new EditorBridge() : new AndroidBridge());
    }

    public TempFolder Data { get; }

    public SdlRenderer Renderer { get; }

    public RecordedLog Log { get; } = new();

    public RecordedAudio Audio { get; } = new();

    public Func<float> FrameTime { get; set; } = () => 1 / 60f;

    public static TestApp OnModeScreen(Setup? setup = null)
    {
        var app = new TestApp(setup);
        app.WaitForModeScreen();
        return app;
    }

    /// <summary>A locked item is unlocked first, so that the way in does not depend on advertisements.</summary>
    public static TestApp OnPlayScreen(SoundType tool, int id, Setup? setup = null)
    {
        var app = OnModeScreen(setup);
        if (!Services.Items.IsGunUnlocked(tool, id))
            Services.Items.OnUnlockNewGun(tool, id);
        app.Open(tool, id);
        return app;
    }

    /// <summary>Workers finish between frames, so that a run does not depend on how fast the machine is.</summary>
    public override void Step()
    {
        // Before the frame too: drawing, or the test itself, may have started some since the last one.
        Assert.True(Host.MainThread.WaitForWorkers(RealPatience));
        Host.Update(FrameTime());
        Assert.True(Host.MainThread.WaitForWorkers(RealPatience));
    }

    /// <summary>Really draws the current moment, once its pictures have been decoded.</summary>
    public SKBitmap Render()
    {
        var frameTime = FrameTime;
        FrameTime = () => 0;
        for (int i = 0; i < 2 || Host.Pictures.IsPrefetching; i++)
        {
            Host.Draw();
            Renderer.Present();
            Frames(2);
        }

        FrameTime = frameTime;
        Host.Draw();
        using var pixels = Renderer.ReadFrame();
        var frame = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        pixels.Bytes.CopyTo(frame.GetPixelSpan());
        return frame;
    }

    public SKColor ColorAt(int x, int y)
    {
        using var frame = Render();
        return frame.GetPixel(x, y);
    }

    /// <summary>Saves a rendered frame under screenshots/ beside the tests, to be looked at.</summary>
    public void Screenshot(string name)
    {
        string folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "screenshots")).FullName;
        using var frame = Render();

        // Under a name of this process first, since another run may be saving the same picture.
        string draft = Path.Combine(folder, $"{Environment.ProcessId}.tmp");
        using (var file = File.Create(draft))
            frame.Encode(file, SKEncodedImageFormat.Jpeg, 90);
        File.Move(draft, Path.Combine(folder, name + ".jpg"), overwrite: true);
    }

    public void FinishSaving() => Assert.True(Host.Files.Flush(RealPatience));

    public byte[] SavedBytes(string name)
    {
        FinishSaving();
        return File.ReadAllBytes(Data.PathOf(name));
    }

    public T Saved<T>(string name) where T : class => RecordReader.Read<T>(SavedBytes(name))!;

    public void Dispose()
    {
        Host.Stop(RealPatience);
        Renderer.Dispose();
        _ownData?.Dispose();
        Assert.True(Log.Errors.Count == 0, "Unexpected errors:\n" + string.Join('\n', Log.Errors));
    }
}
