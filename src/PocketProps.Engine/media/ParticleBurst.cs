namespace PocketProps.Engine;

/// <summary>Throws a handful of particles upwards from its node each time it is enabled.</summary>
public sealed class ParticleBurst : PictureGraphic, IUpdatable
{
    private Particle[] _particles = [];
    private float _age;

    public required int Count { get; init; }
    public required Spread Lifetime { get; init; }

    /// <summary>A particle's height at birth; its width follows from the picture.</summary>
    public required Spread Size { get; init; }

    public Spread Speed { get; init; }

    /// <summary>How far from straight up a particle may fly and point, in degrees.</summary>
    public float Cone { get; init; }

    /// <summary>How many times its first size a particle has when it dies.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>How fast particles slow down, per second.</summary>
    public float Drag { get; init; } = 1;

    /// <summary>The point along a particle's height, from its bottom, that follows its path.</summary>
    public float Root { get; init; } = 0.5f;

    /// <summary>Turns each particle at random instead of pointing it along its path.</summary>
    public bool Tumbles { get; init; }

    /// <summary>How much of a start colour's alpha shows: 2 lets a half-transparent tint burn at full strength.</summary>
    public float Gain { get; init; } = 1;

    /// <summary>A tint over the particles' natural <see cref="Graphic.Color"/>.</summary>
    public Color StartColor { get; set; } = Color.White;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_particles.Length != Count)
            _particles = new Particle[Count];
        _age = 0;
        for (int i = 0; i < Count; i++)
        {
            var heading = Direction(new Spread(-Cone, Cone).Pick());
            _particles[i] = new Particle(heading * Speed.Pick(), Tumbles ? Direction(new Spread(0, 360).Pick()) : heading,
                Size.Pick(), Lifetime.Pick(), IsMirrored: Random.Shared.Next(2) == 0);
        }
    }

    void IUpdatable.Update(float seconds) => _age += seconds;

    internal override Box Extent(Box nodeBounds) =>
        _age < Lifetime.Max ? Box.Centred(new Vector2(2 * (Speed.Max * Lifetime.Max + Size.Max * Math.Max(1, Growth)))) : default;

    private protected override float UnitsPerPixel(Box extent, Vector2 pictureSize) => Size.Max / pictureSize.Y;

    private protected override void Paint(Painter painter, ITexture texture)
    {
        var color = StartColor.Over(Color);
        float opacity = Math.Min(1, color.A * Gain);
        float travel = (1 - MathF.Exp(-Drag * _age)) / Drag;
        foreach (var particle in _particles)
        {
            float life = _age / particle.Lifetime;
            if (life >= 1)
                continue;
            var up = particle.Pointing * particle.Size * float.Lerp(1, Growth, Ease.Out(life));
            var side = new Vector2(up.Y, -up.X) * (particle.IsMirrored ? -0.5f : 0.5f) * texture.Width / texture.Height;
            var foot = particle.Velocity * travel - up * Root;
            painter.Quad(texture, foot - side, foot + side, foot + up + side, foot + up - side, Box.Unit,
                color with { A = opacity * (1 - life * life) }, Blend);
        }
    }

    private static Vector2 Direction(float degreesFromUp)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degreesFromUp));
        return new Vector2(sin, cos);
    }

    private readonly record struct Particle(Vector2 Velocity, Vector2 Pointing, float Size, float Lifetime, bool IsMirrored);
}

/// <summary>A range to pick random values from.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public float Pick() => float.Lerp(Min, Max, Random.Shared.NextSingle());
}
