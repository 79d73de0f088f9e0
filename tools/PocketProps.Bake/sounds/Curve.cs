namespace PocketProps.Bake.Sounds;

/// <summary>Values that change over time: pitches, cut-offs and levels.</summary>
internal static class Curve
{
    /// <summary>Moves fast at first, then settles; about two thirds of the way in <paramref name="seconds"/>.</summary>
    public static Func<double, double> Settle(double from, double to, double seconds) =>
        time => to + (from - to) * Math.Exp(-time / seconds);

    /// <summary>Moves by equal musical steps, and stays once it has arrived.</summary>
    public static Func<double, double> Glide(double from, double to, double seconds) =>
        time => from * Math.Pow(to / from, Math.Min(time / seconds, 1));

    /// <summary>Eases from each point to the next, and holds the last.</summary>
    public static Func<double, double> Through(params (double Time, double Value)[] points) => time =>
    {
        int next = Array.FindIndex(points, point => point.Time > time);
        if (next <= 0)
            return points[next == 0 ? 0 : ^1].Value;

        var (from, to) = (points[next - 1], points[next]);
        double progress = (time - from.Time) / (to.Time - from.Time);
        return double.Lerp(from.Value, to.Value, progress * progress * (3 - 2 * progress));
    };
}
