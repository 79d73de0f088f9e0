namespace PocketProps.Bake.Sounds;

/// <summary>One grain of a draw on a vape: air through the inlet, its whistle, and the coil's crackle.</summary>
/// <param name="Air">The centre of the rush: a tight draw is high, an open one low.</param>
/// <param name="Tightness">How narrow the rush is about that centre.</param>
/// <param name="Whistle">The pitch at which the airway rings.</param>
/// <param name="Ring">The strength of that ring, in decibels.</param>
/// <param name="Pops">The coil's pops per second.</param>
/// <param name="PopPitch">Where the pops ring.</param>
/// <param name="Crackle">The level of the pops, against the air.</param>
internal sealed record Draw(
    double Air, double Tightness, double Whistle, double Ring, double Pops, double PopPitch, double Crackle)
{
    public Sound Render(Studio studio)
    {
        var air = studio.Noise(Grain.Seconds).Band(Air, Tightness).HighPass(Air / 5).LowPass(Math.Min(Air * 4, 10000))
            .Boosted(Whistle, q: 7, Ring).Boosted(Whistle * 2.1, q: 7, Ring / 2);
        var pops = studio.Crackle(Grain.Seconds, Pops, PopPitch).AtUnitPower().Faded(Grain.Seconds / 2, Grain.Seconds / 2);
        return Grain.Of(air).With(pops, Crackle);
    }
}
