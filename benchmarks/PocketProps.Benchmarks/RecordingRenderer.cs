using System.Runtime.InteropServices;

namespace PocketProps.Benchmarks;

/// <summary>Passes drawing on, and keeps the last frame's calls so that they can be replayed and counted.</summary>
internal sealed class RecordingRenderer(IRenderer renderer) : IRenderer
{
    // Large enough never to grow, which would count as the app's allocation.
    private readonly List<Vertex> _corners = new(100_000);
    private readonly List<(ITexture Texture, Range Corners, Blend Blend, Box Clip)> _calls = new(5000);
    private Vector2 _size;
    private bool _isCleared;

    public Vector2 BeginFrame(bool needsClearing)
    {
        _isCleared = needsClearing;
        _corners.Clear();
        _calls.Clear();
        return _size = renderer.BeginFrame(needsClearing);
    }

    public ITexture CreateTexture(int width, int height, bool changesOften) => renderer.CreateTexture(width, height, changesOften);

    public void Draw(ITexture texture, ReadOnlySpan<Vertex> corners, Blend blend, Box clip)
    {
        _calls.Add((texture, _corners.Count..(_corners.Count + corners.Length), blend, clip));
        _corners.AddRange(corners);
        renderer.Draw(texture, corners, blend, clip);
    }

    public void Replay()
    {
        renderer.BeginFrame(_isCleared);
        foreach (var (texture, corners, blend, clip) in _calls)
            renderer.Draw(texture, CollectionsMarshal.AsSpan(_corners)[corners], blend, clip);
    }

    /// <summary>Exact for upright quads; a turned one that is cut off loses the same share as the box around it.</summary>
    public double ScreensDrawn()
    {
        double pixels = _isCleared ? Area(_size) : 0;
        foreach (var (_, corners, _, clip) in _calls)
        {
            for (int i = corners.Start.Value; i < corners.End.Value; i += 4)
            {
                var (a, b, c, d) = (_corners[i].Position, _corners[i + 1].Position, _corners[i + 2].Position, _corners[i + 3].Position);
                var around = new Box(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
                if (around.Intersect(clip) is { IsEmpty: false } inside)
                    pixels += Math.Abs(Vector2.Cross(c - a, d - b)) / 2 * Area(inside.Size) / Area(around.Size);
            }
        }

        return pixels / Area(_size);
    }

    private static float Area(Vector2 size) => size.X * size.Y;
}
