namespace PocketProps.Bake.Sounds;

/// <summary>The smoker: breath and vocal folds heard through the resonances of the mouth.</summary>
internal static class Throat
{
    /// <summary>A long "haah" that closes to "hoo" as the lips purse.</summary>
    public static Sound Exhale(Studio studio)
    {
        const double Seconds = 1.6;
        var breath = Mouth(studio.Noise(Seconds), openness: Curve.Through((0, 0.9), (0.5, 0.55), (Seconds, 0)), sharpness: 0.6);
        var lips = studio.Noise(Seconds).Band(Curve.Glide(3600, 1900, Seconds), q: 0.7).LowPass(8000);
        var wind = studio.Noise(Seconds).Band(190, q: 0.8).LowPass(500);
        return breath.AtUnitPower().With(lips.AtUnitPower(), 0.4).With(wind.AtUnitPower(), 0.25)
            .Shaped(studio.Wander(Seconds, turnsPerSecond: 11, depth: 0.1))
            .Shaped(Curve.Through((0, 0), (0.13, 1), (0.55, 0.75), (1.1, 0.3), (Seconds, 0)));
    }

    /// <summary>Three coughs on one failing breath, a gasp, and a last one.</summary>
    public static Sound Cough(Studio studio)
    {
        var fit = Sound.Silence
            .With(Burst(studio, seconds: 0.34, pitch: 235, openness: 0.95), at: 0.05)
            .With(Burst(studio, seconds: 0.29, pitch: 215, openness: 0.75), 0.85, at: 0.45)
            .With(Burst(studio, seconds: 0.27, pitch: 190, openness: 0.6), 0.7, at: 0.8)
            .With(Gasp(studio, seconds: 0.17), 0.13, at: 1.09)
            .With(Burst(studio, seconds: 0.42, pitch: 205, openness: 0.7), 0.85, at: 1.3);
        return studio.InRoom(fit, decay: 0.035, wet: 0.16).Lasting(1.85);
    }

    /// <summary>One cough: the folds blow open, air rushes through them, and they sound again as they close.</summary>
    private static Sound Burst(Studio studio, double seconds, double pitch, double openness)
    {
        var contour = Curve.Through(
            (0, pitch * 1.45), (seconds * 0.3, pitch * 1.1), (seconds * 0.6, pitch), (seconds, pitch * 0.55));
        var folds = Folds(studio, seconds, contour);
        var voice = folds.Shaped(Curve.Through(
            (0, 0), (0.008, 1), (0.04, 0.7), (seconds * 0.33, 0.1), (seconds * 0.56, 0.8), (seconds * 0.85, 0)));
        var rush = studio.Noise(seconds).LowPass(7000).AtUnitPower()
            .Shaped(studio.Wander(seconds, turnsPerSecond: 170, depth: 0.55))
            .Shaped(Curve.Through((0, 0), (0.004, 1.6), (0.035, 1.25), (seconds * 0.3, 0.8), (seconds * 0.6, 0.3), (seconds, 0)));
        var jaw = Curve.Through((0, openness * 0.6), (0.04, openness), (seconds, openness * 0.35));
        var chest = studio.Noise(seconds).Band(210, q: 1.4).LowPass(600).Decaying(0.035, attack: 0.003).Normalised();
        return Mouth(voice.Scaled(0.9), jaw, sharpness: 1.1).With(Mouth(rush, jaw, sharpness: 0.75)).Normalised()
            .With(chest, 0.4).Saturated(1.4);
    }

    private static Sound Gasp(Studio studio, double seconds) =>
        Mouth(studio.Noise(seconds).HighPass(900), _ => 0.8, sharpness: 1).Faded(seconds * 0.7, seconds * 0.2).Normalised();

    /// <summary>Strained vocal folds: no two pulses have the same length or strength.</summary>
    private static Sound Folds(Studio studio, double seconds, Func<double, double> pitchAt)
    {
        const double OpenShare = 0.55;
        var jitter = studio.Wander(seconds, turnsPerSecond: 190, depth: 0.055);

        // The slope of the airflow: a slow opening, then the sudden closing that excites the mouth.
        static double Pulse(double open) => open < 1 ? 2 * open - 3 * open * open : 0;

        return Sound.Tone(seconds, time => pitchAt(time) * jitter(time), phase => Pulse(phase / OpenShare))
            .Shaped(studio.Wander(seconds, turnsPerSecond: 130, depth: 0.45)).Brightened(1200, decibels: 6).AtUnitPower();
    }

    /// <summary>The formants of a vowel between "oo" (openness 0) and "ah" (1).</summary>
    private static Sound Mouth(Sound source, Func<double, double> openness, double sharpness)
    {
        // Neighbours take opposite signs, or they would cancel in the valley between them.
        (double Closed, double Open, double Q, double Level)[] formants =
            [(380, 720, 5, 1), (1000, 1400, 8, -0.62), (2300, 2550, 11, 0.34), (3350, 3600, 12, -0.2), (4500, 4700, 9, 0.09)];
        return formants.Aggregate(Sound.Silence, (vowel, formant) => vowel.With(
            source.Band(time => double.Lerp(formant.Closed, formant.Open, openness(time)), formant.Q * sharpness),
            formant.Level));
    }
}
