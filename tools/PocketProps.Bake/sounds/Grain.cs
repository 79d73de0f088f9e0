namespace PocketProps.Bake.Sounds;

/// <summary>A held vape or taser restarts its sound on every beat; a grain is shaped so that the repeats join.</summary>
internal static class Grain
{
    /// <summary>The usual gap between starts: a tenth of a second, and a little lateness from waiting for a frame.</summary>
    public const double Beat = 0.104;

    public const double Seconds = 0.3;

    /// <summary>A sustained sound as a grain whose repeats have a power of about 1, even when they come a frame late.</summary>
    public static Sound Of(Sound sustained) => sustained.Lasting(Seconds).Steadied()
        .Faded(Seconds / 2, Seconds / 2).Scaled(Math.Sqrt(2 * Beat / Seconds));
}
