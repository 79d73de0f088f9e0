using System.Numerics;

namespace PocketProps.Bake.Smoke;

/// <summary>One push of breath. It leans to the right and, as it goes on, tips towards the viewer; both in radians.</summary>
internal readonly record struct Burst(float Start, float Seconds, float Effort = 1, float Lean = 0, float Tip = 0);

/// <summary>The recipe for one clip. Lengths are in cells of the <see cref="Air"/>.</summary>
internal sealed record Exhale(string Name, int Seed, float Seconds, Burst[] Bursts)
{
    private const int Strengths = 9;
    private const float AttackSeconds = 0.04f;
    private const float ReleaseShare = 0.45f;
    private const float TipFromShare = 0.15f;
    private const float TipUntilShare = 0.7f;
    private const float Waver = 0.1f;
    private const float WaversPerSecond = 2;
    private const float MouthDepth = 32;
    private const float CellsAboveFrame = 4;

    public static IReadOnlyList<Exhale> All { get; } = [.. Enumerable.Range(1, Strengths).Select(OfStrength), Cough()];

    public required float PixelsPerCell { get; init; }

    /// <summary>The jet's speed at full effort.</summary>
    public required float Speed { get; init; }

    /// <summary>The turbulence in the jet, as a share of its speed.</summary>
    public required float Roughness { get; init; }

    /// <summary>The cloud's upward acceleration. A big cloud is heavy, and rolls down over the vape.</summary>
    public required float Lift { get; init; }

    /// <summary>How fast the cloud's volume grows, per second. It stands in for coming closer to the viewer.</summary>
    public required float Swell { get; init; }

    /// <summary>The vapour in a second of full effort, as the area it could black out.</summary>
    public required float Output { get; init; }

    public required int Droplets { get; init; }

    public Vector3 Mouth => new(Air.Width / 2f, Air.Height - CellsAboveFrame - Camera.Mouthpiece.Y / PixelsPerCell, MouthDepth);

    /// <summary>The area under <see cref="EffortAt"/>.</summary>
    public float TotalEffort => Bursts.Sum(burst => burst.Effort * (burst.Seconds * (1 - ReleaseShare / 2) - AttackSeconds / 2));

    public float EffortAt(float time) => Bursts.Sum(burst =>
    {
        float elapsed = time - burst.Start;
        return burst.Effort * Maths.Ease(0, AttackSeconds, elapsed) * Maths.Ease(1, 1 - ReleaseShare, elapsed / burst.Seconds);
    });

    public Vector3 AimAt(float time)
    {
        var burst = Bursts.LastOrDefault(burst => burst.Start <= time, Bursts[0]);
        float tip = burst.Tip * Maths.Ease(TipFromShare, TipUntilShare, (time - burst.Start) / burst.Seconds);
        var waver = Eddies.At(new Vector3(Seed, time * WaversPerSecond, 0)) * Waver * Math.Min(time * WaversPerSecond, 1);
        return Vector3.Normalize(new Vector3(MathF.Sin(burst.Lean), MathF.Cos(tip), MathF.Sin(tip)) + waver);
    }

    private static Exhale OfStrength(int strength)
    {
        float share = (strength - 1f) / (Strengths - 1);
        var breath = new Burst(Start: 0, Seconds: Between(0.6f, 2.2f), Tip: Between(0, 1.1f, curve: 2));
        return new Exhale($"smoke_{strength}", Seed: strength, Seconds: Between(1.52f, 4), [breath])
        {
            PixelsPerCell = Between(4.7f, 7.2f),
            Speed = Between(195, 215),
            Roughness = Between(0.35f, 0.55f),
            Lift = Between(90, -190, curve: 1.3f),
            Swell = Between(0.4f, 3),
            Output = Between(1400, 9000, curve: 1.7f),
            Droplets = (int)Between(400_000, 4_500_000, curve: 1.5f),
        };

        float Between(float weakest, float strongest, float curve = 1) =>
            float.Lerp(weakest, strongest, MathF.Pow(share, curve));
    }

    /// <summary>The bursts start with those of the cough's sound.</summary>
    private static Exhale Cough() => new("cough", Seed: 10, Seconds: 2.6f,
    [
        new(Start: 0.05f, Seconds: 0.26f, Effort: 1, Lean: -0.2f),
        new(Start: 0.45f, Seconds: 0.22f, Effort: 0.95f, Lean: 0.45f),
        new(Start: 0.8f, Seconds: 0.22f, Effort: 0.9f, Lean: -0.55f),
        new(Start: 1.3f, Seconds: 0.28f, Effort: 0.8f, Lean: 0.2f),
    ])
    {
        PixelsPerCell = 6,
        Speed = 340,
        Roughness = 0.6f,
        Lift = 10,
        Swell = 2,
        Output = 7000,
        Droplets = 2_000_000,
    };
}
