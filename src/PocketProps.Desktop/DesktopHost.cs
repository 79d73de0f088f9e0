using System.Diagnostics;
using System.Runtime.InteropServices;

namespace PocketProps.Desktop;

/// <summary>Puts the desktop's devices together into a <see cref="Engine.Machine"/> and runs the frame loop on them.</summary>
public sealed class DesktopHost : IDisposable
{
    public static readonly TimeSpan ExitPatience = TimeSpan.FromSeconds(3);

    private readonly PosixSignalRegistration[] _signals;
    private readonly SdlAudio _audio;
    private volatile bool _isAskedToQuit;

    public DesktopHost(Options options, ILogOutput log)
    {
        // Left alone, these signals end the process at once, with saves still queued.
        PosixSignal[] endings = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _signals = Array.ConvertAll(endings, signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            _isAskedToQuit = true;
        }));

        NativeHeap.ReturnLargeBlocks();

        // Both go on while the window opens, which is most of the way to the first frame.
        Precompiler.Start();
        var typesetter = Task.Run(() => new SkiaTypesetter());
        Window = new SdlWindow(options.Size);
        _audio = new SdlAudio(log);
        Machine = new Machine
        {
            Screen = Window.Screen,
            Renderer = Window.Renderer,
            Decoder = new SkiaDecoder(),
            Typesetter = typesetter.GetAwaiter().GetResult(),
            Audio = _audio,
            Cameras = new SdlCameras(Window),
            System = new SdlSystem(),
            Log = log,
            AssetFolder = AssetFolder,
            RawFolder = Path.Combine(AssetFolder, "raw"),
            DataFolder = options.DataFolder,
            CacheFolder = Path.Combine(options.DataFolder, "cache"),
            LaunchLink = options.Link,
        };
    }

    /// <summary>Beside the program, so that it runs from any current directory.</summary>
    public static string AssetFolder => Path.Combine(AppContext.BaseDirectory, "assets");

    public SdlWindow Window { get; }

    public Machine Machine { get; }

    /// <summary>Runs frames until the user or a signal says to quit, or a frame fails, then stops the engine.</summary>
    /// <param name="afterFrame">Runs after each frame has been presented; answering false ends the loop.</param>
    public void Run(Func<bool>? afterFrame = null)
    {
        try
        {
            RunFrames(afterFrame);
        }
        finally
        {
            Host.Stop(ExitPatience);
        }
    }

    public void Dispose()
    {
        _audio.Dispose();
        Window.Dispose();
        foreach (var signal in _signals)
            signal.Dispose();
    }

    private void RunFrames(Func<bool>? afterFrame)
    {
        string icon = Path.Combine(AssetFolder, "pictures", "brand", "app_icon.webp");
        Host.MainThread.RunOnWorker(() => Machine.Decoder.Decode(icon, 1), Window.SetIcon,
            error => LogConsole.Error($"Cannot load {icon}: {error.Message}"));

        var clock = Stopwatch.StartNew();
        TimeSpan lastFrame = default, nextFrame = default;
        while (Window.ReportEvents(Host.Input) && !_isAskedToQuit)
        {
            var now = clock.Elapsed;
            Host.Update((float)(now - lastFrame).TotalSeconds);
            lastFrame = now;
            if (Window.IsInView)
            {
                Host.Draw();
                Window.Renderer.Present();
            }

            if (afterFrame?.Invoke() == false)
                break;

            // A late frame moves the schedule instead of being made up for.
            nextFrame += TimeSpan.FromSeconds(1.0 / Host.TargetFrameRate);
            var spare = nextFrame - clock.Elapsed;
            if (spare > TimeSpan.Zero)
                SDL.SDL3.SDL_DelayNS((ulong)spare.TotalNanoseconds);
            else
                nextFrame = clock.Elapsed;
        }
    }
}
