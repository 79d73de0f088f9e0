namespace PocketProps.Bake.Sounds;

internal sealed partial class Studio
{
    /// <summary>One bubble: a ringing note that rises as it nears the surface. Small ones are higher and shorter.</summary>
    public Sound Bubble(double pitch)
    {
        double decay = Around(7.5, 0.3) / pitch;
        double risePerDecay = Between(0.08, 0.22);
        return Sound.Tone(6 * decay, time => pitch * (1 + risePerDecay * time / decay)).Decaying(decay, attack: 0.0006);
    }

    /// <summary>Liquid running into a vessel, whose note climbs as it fills.</summary>
    /// <param name="pitch">The note of the empty vessel.</param>
    /// <param name="glugs">Gulps of air per second going back into the bottle.</param>
    public Sound Pour(double seconds, double pitch, double glugs, double splash)
    {
        var vessel = Curve.Glide(pitch, pitch * 1.9, seconds);
        var gulps = Scatter(seconds, glugs, looseness: 0.25,
            time => Bubble(Around(vessel(time) * 0.6, 0.1)).Scaled(Between(0.7, 1)));
        var trickle = Scatter(seconds, perSecond: 150, looseness: 1,
            _ => Bubble(700 * Math.Pow(2, Between(0, 2.8))).Scaled(Math.Pow(Between(0.2, 1), 2)));
        var stream = trickle.With(Noise(seconds).Band(3000, q: 0.6).Shaped(Wander(seconds, 70, depth: 0.9)), 0.14);
        return stream.Scaled(splash).With(stream.Band(vessel, q: 5), 1.3).Faded(0.05, seconds * 0.3).With(gulps).Normalised();
    }

    /// <summary>A stopper leaving a neck.</summary>
    public Sound Cork(double pitch) => Bubble(pitch).With(Knock(pitch / 2, decay: 0.006), 0.6).Normalised();
}
