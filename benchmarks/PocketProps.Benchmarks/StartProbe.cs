using ZelkSdk;

namespace PocketProps.Benchmarks;

internal static class StartProbe
{
    /// <summary>The floor: a window on the same renderer that draws one textured quad, as any program would have to.</summary>
    public static void BareWindow(Options options)
    {
        using var window = new SdlWindow(options.Size);
        using var texture = window.Renderer.CreateTexture(1, 1, changesOften: false);
        texture.Upload([255, 255, 255, 255]);
        for (int frame = 0; frame < 30; frame++)
        {
            var size = window.Renderer.BeginFrame();
            Vertex Corner(float x, float y) => new(size * new Vector2(x, y), Color.Blue, new Vector2(x, y));
            window.Renderer.Draw(texture, [Corner(0, 1), Corner(1, 1), Corner(1, 0), Corner(0, 0)], Blend.Normal, new Box(default, size));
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
        host.Run(afterFrame: () =>
        {
            if (Host.Time.Frame == 1)
                Figures.Mark("frame");
            bool hasArrived = Services.Views.GetView(GameConstants.SELECT_MODE_VIEW_NAME).IsViewVisible();
            if (hasArrived)
                Figures.Mark("modes");
            return !hasArrived;
        });
    }
}
