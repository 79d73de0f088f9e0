namespace PocketProps.Engine;

/// <summary>Draws the scene. Graphics hand it quads in their own space; it batches them for the renderer.</summary>
internal sealed class Painter(IRenderer renderer)
{
    private const int BatchQuads = 512;

    private readonly List<Placement> _placements = [];
    private readonly Vertex[] _batch = new Vertex[BatchQuads * 4];
    private int _batched;
    private (ITexture Texture, Blend Blend, Box Clip) _batchState;
    private Matrix3x2 _toPixels;
    private Box _clip;
    private float _opacity;
    private long _framesPainted;

    /// <summary>The extent of the graphic being drawn.</summary>
    public Box Extent { get; private set; }

    /// <summary>Output pixels per unit of the graphic being drawn, along its longer axis.</summary>
    public float PixelsPerUnit { get; private set; }

    public static float ScaleOf(in Matrix3x2 matrix) =>
        Math.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    public void Paint(Scene scene)
    {
        Placement.Collect(scene, _placements);
        int solid = _placements.FindLastIndex(static placement => HidesAllBehind(placement));
        var output = renderer.BeginFrame(needsClearing: solid < 0);
        var scale = output / Host.Screen.WorldSize;
        var worldToPixels = new Matrix3x2(scale.X, 0, 0, -scale.Y, output.X / 2, output.Y / 2);
        Host.Pictures.PixelsPerWorldUnit = scale.Y;

        // On the second frame, so as not to hold up the first.
        if (++_framesPainted == 2)
            TryEachBlend();

        for (int i = Math.Max(0, solid); i < _placements.Count; i++)
        {
            var placement = _placements[i];
            if (placement.Opacity <= 0 || placement.Graphic.Color.A <= 0)
                continue;
            _toPixels = placement.ToWorld * worldToPixels;
            _clip = placement.Clip.Transform(worldToPixels);
            _opacity = placement.Opacity;
            Extent = placement.Extent;
            PixelsPerUnit = ScaleOf(_toPixels);
            Guard.Run(static job => job.Graphic.Paint(job.Painter), (placement.Graphic, Painter: this));
        }

        Flush();
    }

    /// <summary>Moves a point of the graphic onto the nearest corner of an output pixel.</summary>
    public Vector2 Snap(Vector2 point) =>
        Matrix3x2.Invert(_toPixels, out var back) ? Vector2.Transform(Vector2.Round(Vector2.Transform(point, _toPixels)), back) : point;

    /// <summary>Draws part of a texture, given in fractions of it with y up, into an area.</summary>
    public void Quad(ITexture texture, Box area, Box part, Color color, Blend blend = Blend.Normal) =>
        Quad(texture, area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y), part, color, blend);

    /// <summary>Draws the whole of a texture over an area without distortion, cropping what sticks out.</summary>
    public void Cover(ITexture texture, Box area, Color color, Blend blend)
    {
        var ratio = area.Size / new Vector2(texture.Width, texture.Height);
        var shown = ratio / Math.Max(ratio.X, ratio.Y);
        Quad(texture, area, new Box((Vector2.One - shown) / 2, (Vector2.One + shown) / 2), color, blend);
    }

    /// <summary>Draws part of a texture between four corners, counter-clockwise from the part's bottom left.</summary>
    public void Quad(ITexture texture, Vector2 a, Vector2 b, Vector2 c, Vector2 d, Box part, Color color, Blend blend)
    {
        float alpha = Math.Min(1, color.A * _opacity);
        if (alpha <= 0)
            return;
        if (blend == Blend.Opaque && alpha < 1)
            blend = Blend.Normal;

        if (_batched == _batch.Length || _batchState.Texture != texture || _batchState.Blend != blend || _batchState.Clip != _clip)
            Flush();
        _batchState = (texture, blend, _clip);

        var premultiplied = new Color(color.R * alpha, color.G * alpha, color.B * alpha, alpha);
        _batch[_batched++] = new Vertex(Vector2.Transform(a, _toPixels), premultiplied, new(part.Min.X, 1 - part.Min.Y));
        _batch[_batched++] = new Vertex(Vector2.Transform(b, _toPixels), premultiplied, new(part.Max.X, 1 - part.Min.Y));
        _batch[_batched++] = new Vertex(Vector2.Transform(c, _toPixels), premultiplied, new(part.Max.X, 1 - part.Max.Y));
        _batch[_batched++] = new Vertex(Vector2.Transform(d, _toPixels), premultiplied, new(part.Min.X, 1 - part.Max.Y));
    }

    private static bool HidesAllBehind(in Placement placement)
    {
        if (!placement.Graphic.IsSolid || placement.Opacity * placement.Graphic.Color.A < 1)
            return false;
        var screen = Host.Screen.WorldBounds;
        var almostAll = Box.Centred(screen.Size * 0.9999f);
        return placement.Contains(almostAll.Min) && placement.Contains(almostAll.Max);
    }

    /// <summary>A driver builds its shader for a blend mode at first use, which stalled the first shot for 40 ms.</summary>
    private void TryEachBlend()
    {
        using var texture = renderer.CreateTexture(3, 3, changesOften: false);
        texture.Upload(new byte[3 * 3 * 4]);
        static Vertex Corner(float x, float y) => new(new Vector2(x, y), Color.White, new Vector2(x, y));
        foreach (var blend in Enum.GetValues<Blend>())
            renderer.Draw(texture, [Corner(0, 1), Corner(1, 1), Corner(1, 0), Corner(0, 0)], blend, Box.Unit);
    }

    private void Flush()
    {
        if (_batched > 0)
            renderer.Draw(_batchState.Texture, _batch.AsSpan(0, _batched), _batchState.Blend, _batchState.Clip);
        _batched = 0;
    }
}
