/*
 * Builds the short-lived effects of a shot as node trees: a flash, a muzzle blast, a ray and an
 * electric arc. Muzzle, Ray and Arc layer bursts from Bloom, Tongue and Sparks, the first two of
 * which only fill in Flare. The layers handed to a colour controller are the ones it can tint;
 * those left out keep the colour given here. Calls share nothing but the fixed colours and the
 * loaded pictures.
 */
namespace PocketProps.Layouts;

/// <summary>What a shot looks like. The prop takes an effect away after half a second, so all of it has faded by then.</summary>
internal static class Effects
{
    /// <summary>The prop hands out its tints at half alpha.</summary>
    private const float TintGain = 2;

    private static readonly Color Flame = Color.FromHex(0xFF8A1E);
    private static readonly Color Ember = Color.FromHex(0xFFC860);
    private static readonly Color WhiteHot = Color.FromHex(0xFFF3D0);

    /// <summary>The light that every shot throws.</summary>
    public static Node Flash()
    {
        var flash = new Node("Flash");
        flash.Add(new Sprite { Picture = Host.Pictures["effects/glow"], Size = new Vector2(2.4f), IsAdditive = true });
        // Falls from 0.7 to nothing in a tenth of a second; at 0.05 s it is 0.7 - 0.35 = 0.35.
        // Math.Max keeps the opacity from going negative after that.
        flash.Add(new Timeline(time => flash.Opacity = Math.Max(0, 0.7f - time * 7)));
        return flash;
    }

    public static Node Muzzle(float size, string flame, int sparks, int puffs)
    {
        var effect = new Node("Muzzle").Scaled(size);
        // The smoke is not additive and stays out of the controller's list, so it keeps its pale
        // white whatever the tint. Its longest life, 0.45 s, is already close to the half second
        // after which the effect is taken away.
        effect.Add(new ParticleBurst
        {
            Picture = Host.Pictures["effects/puff"],
            Color = Color.White.Faded(0.45f),
            Count = puffs,
            Lifetime = new(0.35f, 0.45f),
            Size = new(0.4f, 0.6f),
            Speed = new(1.5f, 5.5f),
            Cone = 16,
            Growth = 2.6f,
            Drag = 3,
            Tumbles = true,
        });
        // Add returns the burst it has attached, so this list both puts the layers on the effect
        // and collects them for the controller, which joins the node after them.
        effect.Add(new MuzzleColorController
        {
            _particleSystems =
            [
                effect.Add(Bloom("glow", Flame.Faded(0.75f), size: 3.6f, seconds: 0.13f)),
                effect.Add(Tongue(flame, Flame, size: 2.3f, seconds: 0.12f)),
                effect.Add(Bloom("burst", Flame, size: 1.35f, seconds: 0.09f)),
                effect.Add(Sparks(Ember, sparks, size: 0.36f, speed: 13, cone: 34)),
            ],
        });
        // A smaller and shorter copy of the coloured flame, 1.4 against 2.3 in size and 0.09 s
        // against 0.12 s, so the white core goes out before the colour around it.
        effect.Add(Tongue(flame, WhiteHot, size: 1.4f, seconds: 0.09f));
        return effect;
    }

    public static Node Ray()
    {
        var effect = new Node("Ray");
        var rings = new ParticleBurst
        {
            Picture = Host.Pictures["effects/ring"],
            Color = Palette.Green,
            IsAdditive = true,
            Gain = TintGain,
            Count = 4,
            Lifetime = new(0.3f, 0.45f),
            Size = new(0.45f, 0.6f),
            Speed = new(2, 9),
            Growth = 3,
        };
        effect.Add(new MuzzleColorController
        {
            _particleSystems =
            [
                effect.Add(Bloom("glow", Palette.Green, size: 3, seconds: 0.2f)),
                effect.Add(Tongue("spark", Palette.Green, size: 3.2f, seconds: 0.16f)),
                effect.Add(rings),
                effect.Add(Sparks(Palette.Green, count: 10, size: 0.25f, speed: 7, cone: 75)),
            ],
        });
        effect.Add(Bloom("burst", Color.White, size: 0.8f, seconds: 0.12f));
        return effect;
    }

    public static Node Arc(float thickness, int branches)
    {
        var effect = new Node("Arc");
        var arc = effect.Add(new LightningArc
        {
            Picture = Host.Pictures["effects/beam"],
            Color = Color.FromHex(0x2AA8FF),
            IsAdditive = true,
            Thickness = thickness,
            Lifetime = 0.2f,
            Bow = new(-0.03f, 0.36f),
            Branches = branches,
        });
        effect.Add(new LightingBoltColorController { _lightningBoltScript = arc });
        // The electrodes sit at the two ends of the arc, which is one unit long. The branch count
        // also sets the sparks at each end, so 3 branches give 6 sparks in all.
        foreach (float x in new[] { -0.5f, 0.5f })
        {
            var electrode = effect.AddChild("Electrode");
            electrode.Position = new Vector3(x, 0, 0);
            electrode.Add(Bloom("burst", Color.White, size: 0.3f, seconds: 0.12f));
            electrode.Add(Sparks(Color.White, branches, size: 0.13f, speed: 3.6f, cone: 85));
        }

        return effect;
    }

    private static ParticleBurst Bloom(string picture, Color color, float size, float seconds) =>
        Flare(picture, color, size, seconds, root: 0.5f, tumbles: true);

    /// <summary>Stands on the muzzle and points away from it.</summary>
    private static ParticleBurst Tongue(string picture, Color color, float size, float seconds) =>
        Flare(picture, color, size, seconds, root: 0.08f, tumbles: false);

    /// <summary>
    /// Equal bounds make the lifetime exact, while the size may fall to four fifths of what was
    /// asked: 3.6 gives 2.88 to 3.6. With a count of 1, a flare is a single picture and not a
    /// spray.
    /// </summary>
    private static ParticleBurst Flare(string picture, Color color, float size, float seconds, float root, bool tumbles) => new()
    {
        Picture = Host.Pictures["effects/" + picture],
        Color = color,
        IsAdditive = true,
        Gain = TintGain,
        Count = 1,
        Lifetime = new(seconds, seconds),
        Size = new(size * 0.8f, size),
        Cone = 3,
        Growth = 1.2f,
        Root = root,
        Tumbles = tumbles,
    };

    /// <summary>
    /// The size and speed passed in are upper bounds: a speed of 13 gives sparks from about 4.3 to
    /// 13. The lifetime is the same for every caller and ends by 0.4 s.
    /// </summary>
    private static ParticleBurst Sparks(Color color, int count, float size, float speed, float cone) => new()
    {
        Picture = Host.Pictures["effects/spark"],
        Color = color,
        IsAdditive = true,
        Gain = TintGain,
        Count = count,
        Lifetime = new(0.14f, 0.4f),
        Size = new(size / 2, size),
        Speed = new(speed / 3, speed),
        Cone = cone,
        Growth = 0.5f,
        Drag = 3.5f,
    };
}
