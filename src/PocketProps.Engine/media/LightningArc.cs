namespace PocketProps.Engine;

/// <summary>
/// A jagged, branching discharge from x = -0.5 to x = 0.5 of its node, new on every frame: a white core in a tinted
/// glow. Its picture is the cross-section of a glowing line.
/// </summary>
public sealed class LightningArc : PictureGraphic, IUpdatable
{
    private const int Segments = 32;
    private const int BranchSegments = 8;
    private const float Roughness = 0.2f;
    private const float GlowWidths = 6.5f;

    private readonly Vector2[] _trunk = new Vector2[Segments + 1];
    private Vector2[] _branches = [];
    private float _age;

    /// <summary>The core's thickness in world units, however far apart the ends are.</summary>
    public required float Thickness { get; init; }

    /// <summary>Seconds until it has faded.</summary>
    public required float Lifetime { get; init; }

    /// <summary>How high the arc bows, as a fraction of its span.</summary>
    public Spread Bow { get; init; }

    public int Branches { get; init; }

    /// <summary>A tint over the glow's natural <see cref="Graphic.Color"/>.</summary>
    public Color GlowTint { get; set; } = Color.White;

    protected override void OnEnable()
    {
        base.OnEnable();
        _age = 0;
        Strike();
    }

    void IUpdatable.Update(float seconds)
    {
        if ((_age += seconds) < Lifetime)
            Strike();
    }

    internal override Box Extent(Box nodeBounds) => _age < Lifetime ? Box.Centred(new Vector2(3)) : default;

    private protected override float UnitsPerPixel(Box extent, Vector2 pictureSize) => 1;

    private protected override void Paint(Painter painter, ITexture texture)
    {
        float width = Thickness / Painter.ScaleOf(Node.ToWorld);
        float strength = 1 - _age / Lifetime * (_age / Lifetime);
        var glow = GlowTint.Over(Color).Faded(strength);
        PaintAll(painter, texture, width * GlowWidths, glow);
        PaintAll(painter, texture, width * 2, glow.Faded(2));
        PaintAll(painter, texture, width, Color.White.Faded(strength));
    }

    private static void Jag(Span<Vector2> points)
    {
        if (points.Length < 3)
            return;
        var along = points[^1] - points[0];
        int middle = points.Length / 2;
        points[middle] = points[0] + along / 2 + new Vector2(-along.Y, along.X) * new Spread(-Roughness, Roughness).Pick();
        Jag(points[..(middle + 1)]);
        Jag(points[middle..]);
    }

    private void Strike()
    {
        const int Middle = Segments / 2;
        (_trunk[0], _trunk[Middle], _trunk[^1]) = (new(-0.5f, 0), new(new Spread(-0.15f, 0.15f).Pick(), Bow.Pick()), new(0.5f, 0));
        Jag(_trunk.AsSpan(..(Middle + 1)));
        Jag(_trunk.AsSpan(Middle..));

        if (_branches.Length != Branches * (BranchSegments + 1))
            _branches = new Vector2[Branches * (BranchSegments + 1)];
        for (int i = 0; i < Branches; i++)
        {
            var branch = Branch(i);
            branch[0] = _trunk[Random.Shared.Next(_trunk.Length)];
            branch[^1] = branch[0] + new Vector2(branch[0].X * 0.7f + new Spread(-0.25f, 0.25f).Pick(), new Spread(0.12f, 0.55f).Pick());
            Jag(branch);
        }
    }

    private Span<Vector2> Branch(int index) => _branches.AsSpan(index * (BranchSegments + 1), BranchSegments + 1);

    private void PaintAll(Painter painter, ITexture texture, float width, Color color)
    {
        PaintLine(painter, texture, _trunk, width, width, color);
        for (int i = 0; i < Branches; i++)
            PaintLine(painter, texture, Branch(i), width * 0.65f, 0, color.Faded(0.8f));
    }

    /// <summary>A ribbon whose quads share their edges: overlaps would show as bright beads.</summary>
    private void PaintLine(Painter painter, ITexture texture, ReadOnlySpan<Vector2> points, float startWidth, float endWidth, Color color)
    {
        Vector2 lastRight = default, lastLeft = default;
        for (int i = 0; i < points.Length; i++)
        {
            // Taken over several points, so that a wide ribbon does not fold over itself at every kink.
            var along = Vector2.Normalize(points[Math.Min(i + 3, points.Length - 1)] - points[Math.Max(i - 3, 0)]);
            var side = new Vector2(-along.Y, along.X) * float.Lerp(startWidth, endWidth, (float)i / (points.Length - 1)) / 2;
            var (right, left) = (points[i] - side, points[i] + side);
            if (i > 0)
                painter.Quad(texture, lastRight, right, left, lastLeft, Box.Unit, color, Blend);
            (lastRight, lastLeft) = (right, left);
        }
    }
}
