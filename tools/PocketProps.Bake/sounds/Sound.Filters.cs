using NWaves.Filters.BiQuad;

namespace PocketProps.Bake.Sounds;

internal sealed partial class Sound
{
    private const double FlatQ = 0.707;

    public Sound LowPass(double pitch, double q = FlatQ) => Through(new LowPassFilter(pitch / Rate, q));

    public Sound HighPass(double pitch, double q = FlatQ) => Through(new HighPassFilter(pitch / Rate, q));

    public Sound Band(double pitch, double q) => Through(new BandPassFilter(pitch / Rate, q));

    public Sound Boosted(double pitch, double q, double decibels) => Through(new PeakFilter(pitch / Rate, q, decibels));

    public Sound Brightened(double pitch, double decibels) => Through(new HighShelfFilter(pitch / Rate, 1, decibels));

    public Sound LowPass(Func<double, double> pitchAt)
    {
        var filter = new LowPassFilter(pitchAt(0) / Rate, FlatQ);
        return Swept(filter, time => filter.Change(pitchAt(time) / Rate, FlatQ));
    }

    public Sound Band(Func<double, double> pitchAt, double q)
    {
        var filter = new BandPassFilter(pitchAt(0) / Rate, q);
        return Swept(filter, time => filter.Change(pitchAt(time) / Rate, q));
    }

    /// <summary>Scaled to a root mean square of 1, so that the levels of sustained layers compare.</summary>
    public Sound AtUnitPower() => Scaled(1 / Math.Sqrt(samples.Average(value => value * value)));

    /// <summary>With its chance swells ironed out: in a repeated sound they would be heard as a rhythm.</summary>
    public Sound Steadied()
    {
        const double Reach = 0.006;
        int reach = SamplesIn(Reach);
        return new Sound([.. samples.Select((value, i) =>
        {
            float[] near = samples[Math.Max(0, i - reach)..Math.Min(samples.Length, i + reach)];
            return value / MathF.Sqrt(near.Average(neighbour => neighbour * neighbour));
        })]);
    }

    /// <summary>Ready to ship: no rumble, no offset, and silent at both ends.</summary>
    public Sound Finished()
    {
        const double Rumble = 32, FadeIn = 0.0003, LongestFadeOut = 0.03;
        var faded = HighPass(Rumble).Faded(FadeIn, Math.Min(LongestFadeOut, Seconds / 10));

        // Taken out as an arch: subtracting a constant would put a step at each end.
        double offset = faded.Samples.Average();
        return faded.Map((value, time) => value - offset * (1 - Math.Cos(Math.Tau * time / Seconds)));
    }

    private Sound Through(BiQuadFilter filter) => Map((value, _) => filter.Process(value));

    private Sound Swept(BiQuadFilter filter, Action<double> retune) => Map((value, time) =>
    {
        retune(time);
        return filter.Process(value);
    });
}
