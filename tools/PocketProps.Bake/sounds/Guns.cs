namespace PocketProps.Bake.Sounds;

/// <summary>Each gun's shot and reload. The rates must match the catalogue's: a shot is levelled as heard when held.</summary>
internal static class Guns
{
    public static Item[] All { get; } =
    [
        // Marlo P12: a dry pop and a falling case. Magazine out, magazine in, slide.
        new(1, UsesPerSecond: 4,
            Use: s => new Shot(Crack: 0.7, Voice: 950, Body: 0.03, Thump: 105, Tail: 0.14).Render(s)
                .With(s.Clack(1900), 0.14, at: 0.055).With(s.Casing(4300), 0.035, at: 0.34),
            Reload: s => s.Tick(2400).Scaled(0.6).With(s.Slide(0.12, 2000, 1300), 0.25, at: 0.02)
                .With(s.Slide(0.08, 1200, 1900), 0.3, at: 0.26).With(s.Clack(1150), 0.9, at: 0.33)
                .With(s.Slide(0.09, 1700, 2700), 0.4, at: 0.52).With(s.Tick(2100, decay: 0.008), 0.6, at: 0.6)
                .With(s.Clack(1700), at: 0.7)),

        // Dustwalker: a bang across a canyon, and the hammer drawn back. Cases out, a spin, the gate shut.
        new(2, UsesPerSecond: 1.6,
            Use: s => new Shot(Crack: 0.7, Voice: 700, Body: 0.048, Thump: 84, Tail: 0.25, Echo: 0.19).Render(s)
                .With(s.Ring(2350, decay: 0.07), 0.07).With(s.Ratchet(0.08, 2500, fromRate: 16, toRate: 16), 0.13, at: 0.44),
            Reload: s => s.Tick(1900, decay: 0.01).Scaled(0.8).With(s.Casing(3300), 0.3, at: 0.09)
                .With(s.Casing(3900), 0.25, at: 0.12)
                .With(s.Shell(700), 0.6, at: 0.25).With(s.Ratchet(0.36, 2700, fromRate: 55, toRate: 17), 0.6, at: 0.39)
                .With(s.Clack(1500), at: 0.79)),

        // Zipwasp: a thin, quick snap with a tinny bolt.
        new(3, UsesPerSecond: 14,
            Use: s => new Shot(Crack: 0.8, Voice: 1550, Body: 0.015, Thump: 145, Tail: 0.085).Render(s)
                .With(s.Tick(2900, decay: 0.008), 0.25, at: 0.03),
            Reload: s => s.Tick(3100).Scaled(0.6).With(s.Slide(0.09, 2800, 1900), 0.25, at: 0.015)
                .With(s.Slide(0.13, 1600, 2800), 0.3, at: 0.18).With(s.Clack(1700, weight: 0.4), 0.9, at: 0.3)
                .With(s.Ratchet(0.06, 3200, fromRate: 70, toRate: 90), 0.5, at: 0.46).With(s.Clack(2400, weight: 0.3), at: 0.56)),

        // Barn Door: a wide boom, then the pump. Three shells and the pump again.
        new(4, UsesPerSecond: 1.2,
            Use: s => new Shot(Crack: 0.5, Voice: 520, Body: 0.065, Thump: 66, Tail: 0.21).Render(s).With(Pump(s), 0.24, at: 0.4),
            Reload: s => s.Shell(430).With(s.Shell(470), at: 0.17).With(s.Shell(520), at: 0.34).Scaled(0.75)
                .With(Pump(s), at: 0.54)),

        // Tarnak 30: a hard bark and a clattering carrier. The magazine rocks in, the handle is racked.
        new(5, UsesPerSecond: 10,
            Use: s => new Shot(Crack: 0.9, Voice: 720, Body: 0.025, Thump: 88, Tail: 0.14).Render(s)
                .With(s.Clack(1250), 0.2, at: 0.036),
            Reload: s => s.Clack(1500, weight: 0.2).Scaled(0.55).With(s.Slide(0.12, 1400, 900), 0.28, at: 0.04)
                .With(s.Tick(1300, decay: 0.009), 0.55, at: 0.3).With(s.Clack(900, weight: 0.8), at: 0.38)
                .With(s.Slide(0.12, 1100, 2100), 0.42, at: 0.56).With(s.Tick(1700, decay: 0.01), 0.7, at: 0.67)
                .With(s.Clack(1200, weight: 0.8), at: 0.78)),

        // Longwinter: a whip crack down a valley, then the bolt. The bolt opens, a clip is stripped in, the bolt shuts.
        new(6, UsesPerSecond: 0.9,
            Use: s => new Shot(Crack: 1.4, Voice: 1100, Body: 0.048, Thump: 60, Tail: 0.36, Echo: 0.31).Render(s)
                .With(BoltOpening(s), 0.11, at: 0.55).With(BoltClosing(s), 0.12, at: 0.78),
            Reload: s => BoltOpening(s).With(s.Ratchet(0.2, 1500, fromRate: 22, toRate: 26), 0.6, at: 0.32)
                .With(s.Slide(0.2, 900, 1300), 0.15, at: 0.32).With(BoltClosing(s), at: 0.63)),

        // Nova Pop: a diving "pew". A cell twists in and warbles up to full.
        new(7, UsesPerSecond: 5,
            Use: Ray,
            Reload: s => s.Cork(520).With(s.Tick(1800), 0.7, at: 0.1)
                .With(s.Whine(0.55, from: 260, to: 1900, flutter: 19), 0.4, at: 0.12)
                .With(Studio.Beeps(each: 0.065, 1319, 1760, 2637), 0.3, at: 0.66)),

        // Gilded Ox: a huge slam that sets the gold ringing. Everything about the reload is heavy.
        new(8, UsesPerSecond: 2.5,
            Use: s => new Shot(Crack: 0.8, Voice: 600, Body: 0.052, Thump: 56, Tail: 0.22, Echo: 0.11).Render(s)
                .With(s.Ring(1480, decay: 0.15), 0.13).With(s.Clack(1000), 0.16, at: 0.085),
            Reload: s => s.Tick(1500, decay: 0.009).Scaled(0.7).With(s.Slide(0.15, 1300, 800), 0.28, at: 0.02)
                .With(s.Clack(760, weight: 1), at: 0.3).With(s.Slide(0.12, 1000, 1700), 0.4, at: 0.48)
                .With(s.Clack(1050, weight: 1), at: 0.66).With(s.Ring(1480, decay: 0.09), 0.3, at: 0.67)),

        // Old Grumble: a dark, ragged roar. It breaks open, takes two shells and snaps shut.
        new(9, UsesPerSecond: 1.5,
            Use: s => new Shot(Crack: 0.3, Voice: 330, Body: 0.09, Thump: 48, Tail: 0.28).Render(s)
                .With(s.Crackle(0.3, perSecond: 170, pitch: 1700).Decaying(0.08), 0.22, at: 0.02),
            Reload: s => s.Clack(900).Scaled(0.7).With(s.Slide(0.1, 800, 550), 0.25, at: 0.04).With(s.Cork(330), 0.6, at: 0.16)
                .With(s.Shell(340), 0.8, at: 0.32).With(s.Shell(375), 0.8, at: 0.5)
                .With(s.Clack(720, weight: 1.1), at: 0.76)),

        // Hailmaker: short blows that fuse into a growl over the motor. A belt rattles in and the barrels spin up.
        new(10, UsesPerSecond: 20,
            Use: s => new Shot(Crack: 0.6, Voice: 560, Body: 0.013, Thump: 78, Tail: 0.1).Render(s)
                .With(s.Tick(1500, decay: 0.006), 0.35, at: 0.025)
                .With(s.Buzz(0.22, Curve.Glide(430, 380, 0.22), brightness: 1700).Faded(0.04, 0.16), 0.06),
            Reload: s => s.Clack(800).Scaled(0.8).With(s.Ratchet(0.3, 1700, fromRate: 34, toRate: 46), 0.55, at: 0.1)
                .With(s.Clack(640, weight: 1), at: 0.45)
                .With(s.Buzz(0.42, Curve.Glide(90, 420, 0.36), brightness: 1300).Faded(0.12, 0.14), 0.3, at: 0.53)
                .With(s.Ratchet(0.35, 1300, fromRate: 18, toRate: 70), 0.22, at: 0.55)),
    ];

    private static Sound Pump(Studio s) => s.Slide(0.08, 900, 1700).Scaled(0.5).With(s.Clack(1250), 0.85, at: 0.06)
        .With(s.Slide(0.07, 1600, 900), 0.5, at: 0.16).With(s.Clack(880, weight: 0.9), at: 0.215);

    private static Sound BoltOpening(Studio s) => s.Tick(1700, decay: 0.009).Scaled(0.7)
        .With(s.Slide(0.12, 1400, 2400), 0.4, at: 0.04).With(s.Clack(1900, weight: 0.3), 0.75, at: 0.14);

    private static Sound BoltClosing(Studio s) => s.Slide(0.1, 2300, 1300).Scaled(0.4)
        .With(s.Clack(1400), 0.8, at: 0.08).With(s.Clack(1050), at: 0.18);

    private static Sound Ray(Studio s)
    {
        const double Seconds = 0.4, Detune = 1.035;
        var dive = Curve.Settle(from: 3300, to: 230, seconds: 0.05);
        var beam = Sound.Tone(Seconds, dive).Saturated(2).With(Sound.Tone(Seconds, time => dive(time) * Detune), 0.6)
            .With(Sound.Tone(Seconds, time => dive(time) * 1.5), 0.3).Decaying(0.065);
        var pop = beam.With(s.Spark(3000, decay: 0.003), 0.9).With(s.Knock(130, decay: 0.025), 0.9);
        return s.InRoom(pop.With(beam, 0.18, at: 0.13), decay: 0.07, wet: 0.25).Saturated(1.5).Lasting(0.6).FadedOut(0.2);
    }
}
