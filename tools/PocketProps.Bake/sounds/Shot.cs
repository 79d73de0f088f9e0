namespace PocketProps.Bake.Sounds;

/// <summary>A powder gun's report: a crack, a body, a low thump and the tail of the range around it.</summary>
/// <param name="Crack">The level of the first sharp edge, against the body.</param>
/// <param name="Voice">The pitch at which the barrel barks.</param>
/// <param name="Body">The decay of the blast.</param>
/// <param name="Thump">The pitch on which the low punch settles.</param>
/// <param name="Tail">The decay of the reverberation.</param>
/// <param name="Echo">The delay of the slap from a far wall; 0 for none.</param>
internal sealed record Shot(double Crack, double Voice, double Body, double Thump, double Tail, double Echo = 0)
{
    private const double Drive = 4.2, TailLevel = 0.06, EchoLevel = 0.13, DecaysHeard = 5.2;

    public Sound Render(Studio studio)
    {
        double seconds = Tail * DecaysHeard;
        var crack = studio.Noise(0.08).HighPass(1800).Decaying(0.007).Normalised();
        var body = studio.Noise(seconds).Brightened(Voice * 1.5, decibels: -8)
            .LowPass(Curve.Settle(13000, Voice * 1.6, Body * 1.1)).Boosted(Voice, q: 1.3, decibels: 7)
            .Boosted(Thump * 4, q: 1, decibels: 6).Shaped(BlastLevel).Normalised();
        var thump = Sound.Tone(seconds, Curve.Settle(Thump * 3.2, Thump, 0.011)).Shaped(BlastLevel);
        var blast = body.With(crack, Crack).With(thump, 0.36).HighPass(45).Saturated(Drive).LowPass(14000);

        // The air takes the highs first, so the tail darkens as it rolls away.
        var tail = studio.Noise(seconds).Brightened(Voice, decibels: -9)
            .LowPass(Curve.Settle(Voice * 6, Voice * 0.9, Tail * 1.4)).HighPass(Thump).AtUnitPower()
            .Shaped(studio.Wander(seconds, turnsPerSecond: 26, depth: 0.35)).Decaying(Tail, attack: 0.025);
        var report = blast.With(tail, TailLevel);
        if (Echo > 0)
        {
            var slap = blast.LowPass(Voice * 2).HighPass(180).Faded(0.01, 0.01);
            report = report.With(slap, EchoLevel, Echo).With(slap.LowPass(Voice), EchoLevel / 2.5, Echo * 2.15);
        }

        // Filtering lets stray peaks grow back, and they would decide how loud the gun may be.
        return report.Lasting(seconds).HighPass(45).Saturated(1.2).FadedOut(seconds * 0.3);
    }

    // Fuller than a plain decay at first and gone sooner: weight that does not pile up under the next shot.
    private double BlastLevel(double time) => Math.Exp(-Math.Pow(time / Body, 1.3));
}
