namespace PocketProps.Bake.Sounds;

/// <summary>A mono sound; every operation gives a new one. Times are in seconds, pitches in hertz, levels are factors.</summary>
internal sealed partial class Sound(float[] samples)
{
    public const int Rate = 44100;

    public static Sound Silence { get; } = new([]);

    public float[] Samples => samples;

    public double Seconds => (double)samples.Length / Rate;

    public double Peak => samples.Max(Math.Abs);

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of time. It is called in order, so it may keep state.</summary>
    public static Sound Of(double seconds, Func<double, double> valueAt)
    {
        var values = new float[SamplesIn(seconds)];
        for (int i = 0; i < values.Length; i++)
            values[i] = (float)valueAt((double)i / Rate);
        return new Sound(values);
    }

    /// <summary>An oscillator: a sine, unless given a wave over the phases from 0 to 1.</summary>
    public static Sound Tone(double seconds, Func<double, double> pitchAt, Func<double, double>? wave = null)
    {
        double cycles = 0;
        return Of(seconds, time =>
        {
            cycles = (cycles + pitchAt(time) / Rate) % 1;
            return wave?.Invoke(cycles) ?? Math.Sin(Math.Tau * cycles);
        });
    }

    /// <summary>This sound with another mixed in, as long as it takes to hold both.</summary>
    public Sound With(Sound layer, double level = 1, double at = 0)
    {
        int start = SamplesIn(at);
        var mix = new float[Math.Max(samples.Length, start + layer.Samples.Length)];
        samples.CopyTo(mix, 0);
        for (int i = 0; i < layer.Samples.Length; i++)
            mix[start + i] += (float)(level * layer.Samples[i]);
        return new Sound(mix);
    }

    /// <summary>Cut short, or padded with silence.</summary>
    public Sound Lasting(double seconds)
    {
        float[] resized = samples;
        Array.Resize(ref resized, SamplesIn(seconds));
        return new Sound(resized);
    }

    public Sound Scaled(double level) => Map((value, _) => value * level);

    public Sound Normalised() => Scaled(1 / Peak);

    public Sound Shaped(Func<double, double> levelAt) => Map((value, time) => value * levelAt(time));

    /// <summary>Dying away: the level falls to about a third in each <paramref name="decay"/>.</summary>
    public Sound Decaying(double decay, double attack = 0.0001) =>
        Shaped(time => (1 - Math.Exp(-time / attack)) * Math.Exp(-time / decay));

    /// <summary>Eased in and out on equal-power curves, so that one sound's fall and another's rise add up level.</summary>
    public Sound Faded(double rise, double fall) =>
        Shaped(time => QuarterSine(time / rise) * QuarterSine((Seconds - time) / fall));

    public Sound FadedOut(double fall) => Shaped(time => QuarterSine((Seconds - time) / fall));

    /// <summary>Overdriven like a microphone too near the source, which trades peak for density.</summary>
    public Sound Saturated(double drive) => Normalised().Map((value, _) => Math.Tanh(value * drive) / Math.Tanh(drive));

    private static double QuarterSine(double progress) => Math.Sin(Math.Min(progress, 1) * Math.PI / 2);

    private Sound Map(Func<float, double, double> change) =>
        new([.. samples.Select((value, i) => (float)change(value, (double)i / Rate))]);
}
