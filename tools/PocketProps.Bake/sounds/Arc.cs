namespace PocketProps.Bake.Sounds;

/// <summary>One grain of a taser's arc: sharp discharges over a buzz and a sizzle.</summary>
/// <param name="Sparks">Discharges per second.</param>
/// <param name="Pitch">Where a discharge rings: a wide gap is lower.</param>
/// <param name="Snap">The decay of a discharge.</param>
/// <param name="Hum">The pitch of the buzz.</param>
/// <param name="Buzz">The level of the buzz, against the discharges.</param>
/// <param name="Sizzle">The level of the corona, against the discharges.</param>
/// <param name="Looseness">How unevenly the discharges come, from 0 to 1.</param>
internal sealed record Arc(
    double Sparks, double Pitch, double Snap, double Hum, double Buzz, double Sizzle, double Looseness = 0.06)
{
    public Sound Render(Studio studio)
    {
        var buzz = studio.Buzz(Grain.Seconds, _ => Hum, brightness: Math.Min(Hum * 7, 3000));
        var sizzle = studio.Crackle(Grain.Seconds, perSecond: 900, pitch: 5500);
        var bed = Grain.Of(buzz).Scaled(Buzz).With(Grain.Of(sizzle), Sizzle);
        return studio.InRoom(Discharges(studio), decay: 0.022, wet: 0.3).With(bed).Lasting(Grain.Seconds).Saturated(1.1);
    }

    // Trains that overlap for long blur each other's rhythm, so a grain carries little more than its own beat's worth.
    private Sound Discharges(Studio studio)
    {
        const double SlowRate = 65, Overlap = 0.05;
        bool countable = Sparks < SlowRate;
        double seconds = countable ? Grain.Beat - 0.5 / Sparks : Grain.Beat + Overlap;
        var train = studio.Scatter(seconds, Sparks, Looseness, _ => studio.Spark(Pitch, Snap).Scaled(studio.Between(0.85, 1)));
        if (!countable)
            train = train.Lasting(seconds).Faded(Overlap, Overlap);
        return train.Lasting(Grain.Beat + Overlap).AtUnitPower().Scaled(Math.Sqrt(Grain.Beat / (Grain.Beat + Overlap)));
    }
}
