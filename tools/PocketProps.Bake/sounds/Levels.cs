namespace PocketProps.Bake.Sounds;

/// <summary>Sets a sound's level by how it is heard. Repeats overlap and are summed with no limiter.</summary>
internal static class Levels
{
    private const double Ceiling = 0.99, Frame = 1.0 / 60;

    /// <summary>A sound that plays alone, at a loudness in LUFS.</summary>
    public static Sound Once(Sound sound, double loudness)
    {
        // Leaves room for the tail of a shot underneath.
        const double LoneCeiling = 0.7;
        return sound.Scaled(Math.Min(GainTo(loudness, sound), LoneCeiling / sound.Peak));
    }

    /// <summary>A repeated sound, at a loudness in LUFS while held, or lower if any pace of use would clip.</summary>
    public static Sound Repeated(Sound sound, double usesPerSecond, double loudness)
    {
        const double FastestClicks = 9;
        double heldGap = 1 / usesPerSecond;
        double shortestGap = Math.Min(heldGap - Frame, 1 / FastestClicks);
        double peak = Math.Max(HighestSum(sound, shortestGap), HighestSum(sound.Scaled(-1), shortestGap));
        return sound.Scaled(Math.Min(GainTo(loudness, Held(sound, heldGap)), Ceiling / peak));
    }

    /// <summary>
    /// The most that repeats can add up to under any timing: the best choice of samples no nearer than the gap.
    /// Trying random timings instead misses the rare ones that clip.
    /// </summary>
    private static double HighestSum(Sound sound, double shortestGap)
    {
        int gap = Sound.SamplesIn(shortestGap);
        var best = new double[gap + sound.Samples.Length];
        for (int i = gap; i < best.Length; i++)
            best[i] = Math.Max(best[i - 1], best[i - gap] + sound.Samples[i - gap]);
        return best[^1];
    }

    private static Sound Held(Sound sound, double gap)
    {
        const double Seconds = 2.5;
        var studio = new Studio("late frames");
        var mix = Sound.Silence;
        for (double time = 0; time < Seconds; time += gap)
            mix = mix.With(sound, at: time + studio.Between(0, Frame));
        return mix;
    }

    /// <summary>The gain that brings the loudest 0.4 s, weighted as the ear hears it, to a loudness in LUFS.</summary>
    private static double GainTo(double loudness, Sound sound)
    {
        const double Window = 0.4, Step = 0.02, Calibration = -0.691;
        float[] heard = sound.Lasting(sound.Seconds + Window).Brightened(1500, decibels: 4).HighPass(38, q: 0.5).Samples;
        int window = Sound.SamplesIn(Window);
        double power = 0;
        for (int start = 0; start + window <= heard.Length; start += Sound.SamplesIn(Step))
            power = Math.Max(power, heard[start..(start + window)].Average(value => value * value));
        return Math.Pow(10, (loudness - Calibration) / 20) / Math.Sqrt(power);
    }
}
