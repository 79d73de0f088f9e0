namespace PocketProps.Bake.Sounds;

/// <summary>Each taser's arc, and the switch, rising whine and ready signal of its recharge.</summary>
internal static class Tasers
{
    public static Item[] All { get; } =
    [
        // Pocket Jolt: the plain, angry rattle.
        new(1,
            Use: new Arc(Sparks: 58, Pitch: 2800, Snap: 0.0018, Hum: 174, Buzz: 0.3, Sizzle: 0.2).Render,
            Reload: s => s.Tick(2100).With(s.Whine(0.62, from: 900, to: 4600), 0.25, at: 0.05)
                .With(Studio.Beeps(each: 0.11, 2350), 0.25, at: 0.69)),

        // Voltwarden: slow, countable cracks. A fresh cartridge snaps on.
        new(2,
            Use: new Arc(Sparks: 19.2, Pitch: 2100, Snap: 0.0042, Hum: 240, Buzz: 0.2, Sizzle: 0.25).Render,
            Reload: s => s.Slide(0.08, 1200, 1800).Scaled(0.3).With(s.Clack(1300), at: 0.07)
                .With(s.Whine(0.5, from: 1300, to: 3900), 0.22, at: 0.2)
                .With(Studio.Beeps(each: 0.08, 1980, 1980), 0.25, at: 0.72)),

        // Nightrod: a heavy stutter over a deep hum. The shaft locks out in two steps.
        new(3,
            Use: new Arc(Sparks: 38.5, Pitch: 1350, Snap: 0.003, Hum: 77, Buzz: 0.65, Sizzle: 0.2).Render,
            Reload: s => s.Slide(0.1, 1400, 2800).Scaled(0.4).With(s.Tick(1700, decay: 0.012), 0.7, at: 0.08)
                .With(s.Clack(1100), at: 0.16).With(s.Whine(0.58, from: 300, to: 1900), 0.28, at: 0.23)
                .With(s.Spark(1350, decay: 0.006), 0.8, at: 0.81)),

        // Stormlamp: a wild, spitting crackle. A rubber button and a flash tube's long whine.
        new(4,
            Use: new Arc(Sparks: 105, Pitch: 3300, Snap: 0.0014, Hum: 120, Buzz: 0.35, Sizzle: 0.45, Looseness: 0.7).Render,
            Reload: s => s.Knock(320, decay: 0.008).With(s.Tick(1400), 0.7, at: 0.06)
                .With(s.Whine(0.78, from: 1500, to: 6500), 0.22, at: 0.08).With(s.Tick(2600), 0.7, at: 0.85)),

        // Thunderfist: a thick, low growl.
        new(5,
            Use: new Arc(Sparks: 77, Pitch: 850, Snap: 0.0028, Hum: 58, Buzz: 0.75, Sizzle: 0.22, Looseness: 0.2).Render,
            Reload: s => s.Clack(800, weight: 1)
                .With(s.Buzz(0.6, Curve.Glide(45, 210, 0.6), brightness: 700).Faded(0.2, 0.05), 0.4, at: 0.1)
                .With(s.Whine(0.6, from: 200, to: 1250), 0.18, at: 0.1).With(s.Knock(110, decay: 0.03), at: 0.7)
                .With(s.Spark(900, decay: 0.008), 0.7, at: 0.7)),

        // Spark Kiss: a fine, bright fizz. The cap pops and the stick twists up.
        new(6,
            Use: new Arc(Sparks: 165, Pitch: 5400, Snap: 0.0007, Hum: 495, Buzz: 0.22, Sizzle: 0.4, Looseness: 0.15).Render,
            Reload: s => s.Cork(900).With(s.Ratchet(0.14, 3800, fromRate: 40, toRate: 50), 0.35, at: 0.08)
                .With(s.Whine(0.4, from: 2000, to: 5600), 0.2, at: 0.2).With(s.Ring(3140, decay: 0.06), 0.5, at: 0.6)),

        // Keybuzz: a wasp in a tin. Keys jingle and the fob chirps.
        new(7,
            Use: new Arc(Sparks: 290, Pitch: 3600, Snap: 0.0005, Hum: 290, Buzz: 0.9, Sizzle: 0.2, Looseness: 0.03).Render,
            Reload: s => s.Casing(3700).With(s.Casing(4600), 0.7, at: 0.03).Scaled(0.6)
                .With(s.Whine(0.36, from: 1700, to: 4300), 0.2, at: 0.16)
                .With(Studio.Beeps(each: 0.055, 3100, 3100, 3900), 0.25, at: 0.55)),

        // Ranch Fork: woody snaps over a nasal vibrator. Batteries drop down the handle.
        new(8,
            Use: new Arc(Sparks: 28.8, Pitch: 1650, Snap: 0.0024, Hum: 205, Buzz: 0.65, Sizzle: 0.12).Render,
            Reload: s => s.Shell(390).With(s.Shell(450), at: 0.15)
                .With(s.Buzz(0.5, Curve.Glide(110, 410, 0.5), brightness: 1400).Faded(0.15, 0.05), 0.35, at: 0.3)
                .With(s.Whine(0.5, from: 660, to: 2460), 0.1, at: 0.3).With(s.Tick(1200, decay: 0.01), at: 0.8)),

        // Coil Baron: a spark gap's rasp, ringing in glass. It is cranked until its bell rings.
        new(9,
            Use: s => new Arc(Sparks: 125, Pitch: 1800, Snap: 0.0016, Hum: 125, Buzz: 0.55, Sizzle: 0.35, Looseness: 0.03)
                .Render(s)
                .Boosted(1120, q: 12, decibels: 11).Boosted(2960, q: 16, decibels: 11),
            Reload: s => s.Ratchet(0.6, 1600, fromRate: 13, toRate: 42).Scaled(0.7)
                .With(s.Whine(0.6, from: 180, to: 1500), 0.22, at: 0.04)
                .With(s.Ring(1760, decay: 0.1), 0.7, at: 0.65)),

        // Ion Claw: plasma, with a note for ever climbing through it. Servos, then a warbling charge.
        new(10,
            Use: s => new Arc(Sparks: 210, Pitch: 4200, Snap: 0.0009, Hum: 92, Buzz: 0.9, Sizzle: 0.3, Looseness: 0.8).Render(s)
                .With(Grain.Of(s.Whine(Grain.Seconds, from: 420, to: 2100, flutter: 67)), 0.9),
            Reload: s => s.Buzz(0.14, Curve.Glide(520, 300, 0.14), brightness: 1800).Faded(0.01, 0.03).Scaled(0.4)
                .With(s.Clack(1600), 0.7, at: 0.12).With(s.Whine(0.55, from: 160, to: 2600, flutter: 31), 0.28, at: 0.17)
                .With(s.Whine(0.55, from: 240, to: 3900, flutter: 23), 0.16, at: 0.17)
                .With(Studio.Beeps(each: 0.06, 1568, 2093, 3136), 0.25, at: 0.72)),
    ];
}
