namespace PocketProps.Bake.Sounds;

internal sealed partial class Studio
{
    /// <summary>A struck part ringing in its own unrelated modes, upwards from <paramref name="pitch"/>.</summary>
    public Sound Ring(double pitch, double decay)
    {
        const int Modes = 9;
        const double HighestMode = 14000;
        var ring = Sound.Silence;
        double mode = pitch;
        for (int i = 0; i < Modes && mode < HighestMode; i++)
        {
            double damping = Math.Sqrt(pitch / mode);
            var partial = Sound.Tone(7 * decay, _ => mode).Decaying(decay * damping);
            ring = ring.With(partial, (i % 2 * 2 - 1) * Between(0.5, 1) * damping);
            mode *= Between(1.17, 1.5);
        }

        return ring.Normalised();
    }

    /// <summary>A small catch, switch or pawl.</summary>
    public Sound Tick(double pitch, double decay = 0.004) => Noise(8 * decay).Band(pitch * 1.6, q: 0.7)
        .Decaying(decay * 0.6).Normalised()
        .With(Ring(pitch, decay), 0.7).Normalised();

    /// <summary>A dull blow on wood, polymer or a palm.</summary>
    public Sound Knock(double pitch, double decay = 0.016) => Noise(7 * decay).LowPass(pitch * 4).Decaying(decay).Normalised()
        .With(Sound.Tone(7 * decay, Curve.Settle(pitch * 1.4, pitch, decay)).Decaying(decay), 0.8).Normalised();

    /// <summary>A heavy steel part slamming home: first contact, the blow itself, and a bounce.</summary>
    public Sound Clack(double pitch, double weight = 0.6) => Tick(pitch * 1.7).Scaled(0.5)
        .With(Tick(pitch, decay: 0.014), at: 0.011)
        .With(Knock(pitch / 6), weight, at: 0.011)
        .With(Ring(pitch * 1.9, decay: 0.03), 0.14, at: 0.011)
        .With(Tick(pitch * 1.3, decay: 0.007), 0.4, at: Between(0.028, 0.04))
        .Saturated(1.8);

    /// <summary>One part scraping along another.</summary>
    public Sound Slide(double seconds, double from, double to)
    {
        var friction = Noise(seconds).Shaped(Wander(seconds, turnsPerSecond: 260, depth: 0.8));
        return friction.Band(Curve.Glide(from, to, seconds), q: 3)
            .With(friction.Band(Curve.Glide(from * 2.3, to * 2.3, seconds), q: 5), 0.7)
            .LowPass(9000).Faded(seconds * 0.6, seconds * 0.2).Normalised().Scaled(0.7);
    }

    /// <summary>A pawl running over teeth, its pace gliding between two rates of ticks per second.</summary>
    public Sound Ratchet(double seconds, double pitch, double fromRate, double toRate)
    {
        var rateAt = Curve.Glide(fromRate, toRate, seconds);
        var ticks = Sound.Silence;
        for (double time = 0; time < seconds; time += 1 / rateAt(time))
            ticks = ticks.With(Tick(Around(pitch, 0.04)), Between(0.6, 1), time);
        return ticks;
    }

    /// <summary>A spent case bouncing to rest.</summary>
    public Sound Casing(double pitch)
    {
        var ring = Ring(pitch, decay: 0.028);
        return ring.With(ring, 0.55, at: 0.085).With(ring, 0.3, at: 0.14).With(ring, 0.15, at: 0.172);
    }

    /// <summary>A cartridge pushed into a tube, which sounds the tube's hollow note.</summary>
    public Sound Shell(double pitch) => Slide(0.06, pitch * 3, pitch * 4).Scaled(0.3)
        .With(Noise(0.12).Band(pitch, q: 9).Decaying(0.02).Normalised(), 0.8, at: 0.05)
        .With(Tick(pitch * 4, decay: 0.007), 0.8, at: 0.055);
}
