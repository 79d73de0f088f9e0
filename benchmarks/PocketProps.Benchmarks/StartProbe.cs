using ZelkSdk;

namespace PocketProps.Benchmarks;

internal static class StartProbe
{
    /// <summary>One at the start, one for each of the three screens, one for four of the data services, and one after them.</summary>
    private const int OneFrameWaits = 9;

    /// <summary>The seconds that loading is meant to wait. They are added up, not measured, so that a needless wait shows.</summary>
    public static double LoadingWaits =>
        OneFrameWaits / 60.0 + SoundDataController.LoadSeconds + VideoDataController.PollSeconds
        + Math.Ceiling((1 - FirstLoadingView.StepsEnd) / FirstLoadingView.FillStep) * FirstLoadingView.FillStepSeconds + View.ShowDuration;

    /// <summary>The floor: a window on the same renderer that only clears itself.</summary>
    public static void BareWindow(Options options)
    {
        using var window = new SdlWindow(options.Size);
        for (int frame = 0; frame < 30; frame++)
        {
            window.Renderer.BeginFrame(needsClearing: true);
            window.Renderer.Present();
            if (frame == 0)
                Figures.Mark("frame");
        }

        Figures.PutPeakMemory();
    }

    /// <summary>Launches as the program does, and quits at the mode screen.</summary>
    public static void WholeApp(Options options)
    {
        using var host = new DesktopHost(options, new TerminalLog());
        App.Launch(host.Machine, () => new EditorBridge());
        var awaitedLogo = Host.Scene.Root.Descendants().First(node => node.Name == "Logo").Get<Image>();
        host.Run(afterFrame: () =>
        {
            if (awaitedLogo is { HasPixels: true })
            {
                Figures.Mark("logo");
                awaitedLogo = null;
            }

            bool hasArrived = Services.Views.GetView(GameConstants.SELECT_MODE_VIEW_NAME).IsViewVisible();
            if (hasArrived)
                Figures.Mark("modes");
            return !hasArrived;
        });
    }
}
