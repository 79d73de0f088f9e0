namespace PocketProps.Benchmarks;

/// <summary>Uses everything once for the peak, and then goes round and round to see whether anything is left behind.</summary>
internal static class MemoryProbe
{
    public const int Rounds = 200;

    public static readonly string[] Counted = ["objects", "textures", "routines", "subscriptions"];

    private static readonly SoundType[] Tools = [SoundType.VAPE, SoundType.TASER, SoundType.GUN];

    public static void Run(Options options)
    {
        using var app = new MeasuredApp(options);
        app.WaitForModeScreen();

        // Each vape is held for one of the ten clips: the nine strengths, and the cough.
        foreach (var item in Tools.SelectMany(tool => Services.Items.GetSoundByType(tool)!))
            Round(app, item.type, item.id, clip: item.id);
        Figures.PutPeakMemory();

        // What the pool and the lists hold depends on the last few rounds, so both counts follow the same three.
        void Play(int rounds)
        {
            for (int left = rounds; left > 0; left--)
                Round(app, Tools[left % Tools.Length], id: 1, clip: 1);
        }

        Play(2 * Tools.Length);
        PutCounts(app, " before");
        Play(Rounds);
        PutCounts(app, "");
    }

    private static void Round(MeasuredApp app, SoundType tool, int id, int clip)
    {
        app.Open(tool, id);
        if (tool == SoundType.VAPE)
            app.HoldUntil("FireArea", () => !app.IsShown("FireArea") || app.PlayScreen.smokeVapeProgressor.Value > (clip - 0.8f) / 9);
        else
            app.Hold("FireArea", 0.3f);
        app.WaitForSmokeToClear();
        app.GoHome();
    }

    private static void PutCounts(MeasuredApp app, string suffix)
    {
        int[] counts =
        [
            Host.Scene.Root.Descendants().Count(), app.TextureCount, Host.Scheduler.RunningCount,
            Services.Hub.SubscriptionCount + GlobalBroker.SubscriptionCount,
        ];
        foreach (var (name, count) in Counted.Zip(counts))
            Figures.Put(name + suffix, count);
    }
}
