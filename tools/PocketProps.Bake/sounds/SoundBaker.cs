using NWaves.Audio;
using NWaves.Signals;

namespace PocketProps.Bake.Sounds;

/// <summary>Synthesises every sound of the app and writes it as a 16-bit mono WAV file.</summary>
internal static class SoundBaker
{
    // In LUFS, as played. The guns set the scale: any louder, and fast clicking on a big one would clip.
    private const double GunLoudness = -19, TaserLoudness = -20, VapeLoudness = -24, ReloadLoudness = -24.5;
    private const double ExhaleLoudness = -23, CoughLoudness = -20, ClickLoudness = -36;

    public static void Bake(Workshop workshop)
    {
        Job[] jobs =
        [
            .. Vapes.All.SelectMany(item => JobsOf("vape", item, VapeLoudness)),
            .. Tasers.All.SelectMany(item => JobsOf("taser", item, TaserLoudness)),
            .. Guns.All.SelectMany(item => JobsOf("gun", item, GunLoudness)),
            new("exhale", studio => Levels.Once(Throat.Exhale(studio).Finished(), ExhaleLoudness)),
            new("cough", studio => Levels.Once(Throat.Cough(studio).Finished(), CoughLoudness)),
            new("click", studio => Levels.Once(Click(studio).Finished(), ClickLoudness)),
        ];
        workshop.Run("sounds", jobs, job => job.Name, job =>
        {
            var signal = new DiscreteSignal(Sound.Rate, job.Render(new Studio(job.Name)).Samples);
            using var file = File.Create(workshop.Asset($"sounds/{job.Name}.wav"));
            new WaveFile(signal, bitsPerSample: 16).SaveTo(file);
        });
    }

    private static Job[] JobsOf(string tool, Item item, double loudness) =>
    [
        new($"{tool}/{item.Id}", studio => Levels.Repeated(item.Use(studio).Finished(), item.UsesPerSecond, loudness)),
        new($"{tool}/{item.Id}_reload", studio => Levels.Once(AtHand(studio, item.Reload(studio)).Finished(), ReloadLoudness)),
    ];

    /// <summary>Puts a reload in a small room, so that its clicks sound like things and not like glitches.</summary>
    private static Sound AtHand(Studio studio, Sound reload)
    {
        const double LongestReload = 1, RingOut = 0.05;
        return studio.InRoom(reload.Saturated(1.3), decay: 0.025, wet: 0.25)
            .Lasting(Math.Min(reload.Seconds + RingOut, LongestReload)).FadedOut(RingOut);
    }

    private static Sound Click(Studio studio) =>
        Sound.Tone(0.06, Curve.Settle(from: 1500, to: 880, seconds: 0.004)).Decaying(0.007, attack: 0.0005)
            .With(studio.Tick(2400, decay: 0.002), 0.25).With(studio.Knock(260, decay: 0.007), 0.3).LowPass(6000);

    private sealed record Job(string Name, Func<Studio, Sound> Render);
}
