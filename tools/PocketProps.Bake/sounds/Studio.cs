namespace PocketProps.Bake.Sounds;

/// <summary>The raw materials of one sound. Its name seeds all chance, so every bake gives the same file.</summary>
internal sealed partial class Studio(string name)
{
    // Not string.GetHashCode, which differs from run to run.
    private readonly Random _random = new(name.Aggregate(17, (hash, letter) => unchecked(hash * 7919 + letter)));

    public double Between(double low, double high) => double.Lerp(low, high, _random.NextDouble());

    public double Around(double value, double spread) => value * Between(1 - spread, 1 + spread);

    public Sound Noise(double seconds) => Sound.Of(seconds, _ => Between(-1, 1));

    /// <summary>A smooth random drift about 1, with about <paramref name="turnsPerSecond"/> changes of direction.</summary>
    public Func<double, double> Wander(double seconds, double turnsPerSecond, double depth) => Curve.Through(
        [.. Enumerable.Range(0, (int)(seconds * turnsPerSecond) + 2).Select(i => (i / turnsPerSecond, Around(1, depth)))]);

    /// <summary>A stream of small events, each made for its own start time.</summary>
    /// <param name="looseness">0 is clockwork; at 1 a gap is anything from nothing to double.</param>
    public Sound Scatter(double seconds, double perSecond, double looseness, Func<double, Sound> eventAt)
    {
        var stream = Sound.Silence.Lasting(seconds);
        for (double time = 0; time < seconds; time += Around(1 / perSecond, looseness))
            stream = stream.With(eventAt(time), at: time);
        return stream;
    }

    /// <summary>A dry sound followed by its reverberation, built from scattered reflections.</summary>
    /// <param name="wet">The level of the reflections together, against the dry sound.</param>
    public Sound InRoom(Sound dry, double decay, double wet)
    {
        const int Reflections = 300;
        const double FirstReflection = 0.006, WallCutoff = 5500;
        var room = Sound.Silence;
        for (int i = 0; i < Reflections; i++)
        {
            double delay = Between(0, 6 * decay);
            room = room.With(dry, Between(-1, 1) * Math.Exp(-delay / decay), FirstReflection + delay);
        }

        // Over six decays, a reflection carries on average 1/36 of the dry power.
        return dry.With(room.LowPass(WallCutoff), wet * Math.Sqrt(36.0 / Reflections));
    }
}
