namespace PocketProps.Bake.Sounds;

/// <summary>Each vape's draw, and its refill: opened, poured into and closed.</summary>
internal static class Vapes
{
    public static Item[] All { get; } =
    [
        // Slimwisp: a thin, clean sip.
        new(1,
            Use: new Draw(Air: 3400, Tightness: 1.1, Whistle: 2700, Ring: 6, Pops: 170, PopPitch: 5200, Crackle: 0.33).Render,
            Reload: s => Refill(s.Tick(3000), s.Pour(0.58, pitch: 1150, glugs: 15, splash: 0.4), s.Tick(2600))),

        // Pebble Pod: soft and muffled.
        new(2,
            Use: new Draw(Air: 1450, Tightness: 1.2, Whistle: 1750, Ring: 4, Pops: 120, PopPitch: 2900, Crackle: 0.23).Render,
            Reload: s => Refill(s.Cork(950), s.Pour(0.56, pitch: 900, glugs: 10, splash: 0.2), s.Knock(480, decay: 0.007))),

        // Cloudbrick: wide open, with a frying coil.
        new(3,
            Use: new Draw(Air: 1300, Tightness: 0.35, Whistle: 760, Ring: 4, Pops: 290, PopPitch: 3900, Crackle: 0.72).Render,
            Reload: s => Refill(s.Slide(0.06, 1500, 2300), s.Pour(0.58, pitch: 560, glugs: 9, splash: 0.45), s.Clack(1700))),

        // Copperline: a hollow metal tube and fat pops.
        new(4,
            Use: new Draw(Air: 1800, Tightness: 0.7, Whistle: 1080, Ring: 12, Pops: 80, PopPitch: 2500, Crackle: 0.55).Render,
            Reload: s => Refill(
                s.Slide(0.08, 2600, 3300), s.Pour(0.56, pitch: 720, glugs: 11, splash: 0.3), s.Ring(2100, decay: 0.03))),

        // Mango Mist: a bright, fizzy hiss.
        new(5,
            Use: new Draw(Air: 4800, Tightness: 0.6, Whistle: 1950, Ring: 5, Pops: 460, PopPitch: 6400, Crackle: 0.65).Render,
            Reload: s => Refill(s.Cork(1250), s.Pour(0.6, pitch: 1000, glugs: 19, splash: 0.75), s.Bubble(1500))),

        // Old Captain: a dark wooden bowl and embers.
        new(6,
            Use: new Draw(Air: 620, Tightness: 0.8, Whistle: 430, Ring: 6, Pops: 160, PopPitch: 1900, Crackle: 0.4).Render,
            Reload: s => Refill(s.Cork(420), s.Pour(0.56, pitch: 400, glugs: 7.5, splash: 0.2), s.Knock(330, decay: 0.012))),

        // Neon Drift: a small turbine with a circuit singing behind it.
        new(7,
            Use: s => new Draw(Air: 2700, Tightness: 0.8, Whistle: 3700, Ring: 11, Pops: 230, PopPitch: 5800, Crackle: 0.39)
                .Render(s)
                .With(Grain.Of(s.Buzz(Grain.Seconds, _ => 196, brightness: 1100)), 0.36),
            Reload: s => Refill(
                s.Whine(0.07, 900, 1800), s.Pour(0.54, pitch: 820, glugs: 14, splash: 0.4), Studio.Beeps(0.055, 1760, 2637))),

        // Velvet Hour: a silky, fluted breath.
        new(8,
            Use: new Draw(Air: 2200, Tightness: 1.7, Whistle: 1420, Ring: 13, Pops: 140, PopPitch: 4400, Crackle: 0.13).Render,
            Reload: s => Refill(s.Tick(3800), s.Pour(0.54, pitch: 1300, glugs: 8, splash: 0.2), s.Ring(3300, decay: 0.04))),

        // Trailpuff: gruff and gritty.
        new(9,
            Use: new Draw(Air: 880, Tightness: 0.5, Whistle: 2300, Ring: 7, Pops: 150, PopPitch: 2200, Crackle: 0.85).Render,
            Reload: s => Refill(s.Ratchet(0.07, 1800, 45, 45), s.Pour(0.58, pitch: 480, glugs: 12, splash: 0.6), s.Clack(1050))),

        // Genie's Sigh: air drawn through water.
        new(10,
            Use: s => new Draw(Air: 1600, Tightness: 0.6, Whistle: 880, Ring: 6, Pops: 110, PopPitch: 3400, Crackle: 0.2)
                .Render(s)
                .With(Grain.Of(s.Scatter(Grain.Seconds, perSecond: 42, looseness: 0.5, _ => s.Bubble(s.Between(230, 720)))), 1.5),
            Reload: s => Refill(s.Cork(640), s.Pour(0.54, pitch: 620, glugs: 16, splash: 0.3), s.Ring(2640, decay: 0.04))),
    ];

    private static Sound Refill(Sound opening, Sound pour, Sound closing)
    {
        const double PourAt = 0.07, CloseAt = 0.68, LidLevel = 0.55, Seconds = 0.82;
        return opening.Scaled(LidLevel).With(pour, at: PourAt).With(closing, LidLevel, CloseAt).Lasting(Seconds).FadedOut(0.04);
    }
}
