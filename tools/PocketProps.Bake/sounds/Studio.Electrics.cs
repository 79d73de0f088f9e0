namespace PocketProps.Bake.Sounds;

internal sealed partial class Studio
{
    /// <summary>One discharge: a step of pressure and the hiss of the air closing behind it.</summary>
    public Sound Spark(double pitch, double decay) => Noise(8 * decay).Decaying(decay).Scaled(0.8)
        .With(Sound.Tone(8 * decay, _ => pitch).Decaying(0.5 / pitch))
        .Boosted(Around(pitch, 0.12), q: 1.6, decibels: 9).HighPass(pitch / 4).LowPass(12000).Saturated(2);

    /// <summary>Tiny random pops, as of liquid on a hot coil or of corona round an electrode.</summary>
    public Sound Crackle(double seconds, double perSecond, double pitch) => Scatter(seconds, perSecond, looseness: 0.9,
        _ => Spark(Around(pitch, 0.45), decay: Between(0.0002, 0.0007)).Scaled(Math.Pow(Between(0.3, 1), 2))).Lasting(seconds);

    /// <summary>The rasp of a transformer: a saw wave, thinned so that no one harmonic leads.</summary>
    public Sound Buzz(double seconds, Func<double, double> pitchAt, double brightness)
    {
        var unrest = Wander(seconds, turnsPerSecond: 90, depth: 0.015);
        return Sound.Tone(seconds, time => pitchAt(time) * unrest(time), phase => 1 - 2 * phase)
            .Band(brightness, q: 0.8).LowPass(brightness * 4).Saturated(2);
    }

    /// <summary>A charging capacitor's rising note.</summary>
    /// <param name="flutter">Wobbles per second; 0 for a steady note.</param>
    public Sound Whine(double seconds, double from, double to, double flutter = 0)
    {
        const double Wobble = 0.07;
        var rise = Curve.Glide(from, to, seconds);
        return Sound.Tone(
                seconds,
                time => rise(time) * (1 + Wobble * Math.Sin(Math.Tau * flutter * time)),
                phase => Math.Sin(Math.Tau * phase) + 0.25 * Math.Sin(2 * Math.Tau * phase)
                    + 0.1 * Math.Sin(3 * Math.Tau * phase))
            .With(Noise(seconds).Band(rise, q: 6), 0.8)
            .Faded(seconds * 0.4, seconds * 0.12).Normalised();
    }

    /// <summary>A run of notes that says "ready".</summary>
    public static Sound Beeps(double each, params double[] pitches) => pitches.Index().Aggregate(Sound.Silence, (run, note) =>
        run.With(Sound.Tone(each * 0.8, _ => note.Item).Saturated(1.5).Faded(0.004, each * 0.4), at: note.Index * each));
}
