using System.Diagnostics;
using PocketProps.Tests;
using ZelkSdk;

namespace PocketProps.Benchmarks;

/// <param name="Screens">The pixels drawn, in multiples of the screen's.</param>
internal readonly record struct MeasuredFrame(double Milliseconds, double FloorMilliseconds, double Screens, long Bytes, bool HasFired);

/// <summary>The app in its real window, stepped by sixtieths of a second.</summary>
internal sealed class MeasuredApp : Player, IDisposable
{
    private const float FrameSeconds = 1 / 60f;

    private readonly DesktopHost _host;
    private readonly RecordingRenderer _recorder;
    private List<MeasuredFrame>? _measured;

    public MeasuredApp(Options options)
    {
        _host = new DesktopHost(options, new TerminalLog());
        _recorder = new RecordingRenderer(_host.Window.Renderer);
        App.Launch(_host.Machine with { Renderer = _recorder }, () => new EditorBridge());
    }

    /// <summary>Whether frames take real time. When they do not, the workers are waited for instead.</summary>
    public bool IsPaced { get; set; }

    public int TextureCount => _host.Window.Renderer.TextureCount;

    /// <summary>Measures the frames of some play. Right after each, its draw calls are replayed alone as its floor.</summary>
    public List<MeasuredFrame> Measure(Action play)
    {
        var frames = _measured = [];
        play();
        _measured = null;
        return frames;
    }

    public override void Step()
    {
        int? shotsLeft = ShotsLeft();
        long allocated = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        Host.Update(FrameSeconds);
        Host.Draw();
        _host.Window.Renderer.Present();
        var took = Stopwatch.GetElapsedTime(start);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        if (_measured != null)
        {
            long replayStart = Stopwatch.GetTimestamp();
            _recorder.Replay();
            _host.Window.Renderer.Present();
            var floor = Stopwatch.GetElapsedTime(replayStart);
            _measured.Add(new MeasuredFrame(took.TotalMilliseconds, floor.TotalMilliseconds,
                _recorder.ScreensDrawn(), allocated, ShotsLeft() != shotsLeft));
        }

        // The real mouse must not join in.
        _host.Window.ReportEvents(new UserInput());
        if (!IsPaced)
            Host.MainThread.WaitForWorkers(TimeSpan.FromSeconds(10));
        else if (TimeSpan.FromSeconds(FrameSeconds) - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } spare)
            Thread.Sleep(spare);
    }

    public void Dispose()
    {
        Host.Stop(DesktopHost.ExitPatience);
        _host.Dispose();
    }

    private int? ShotsLeft() => GameSingleton.Instance.InGameView ? PlayScreen.Prop?.CurrentEnergy : null;
}
