using System.Numerics;

namespace PocketProps.Bake.Smoke;

/// <summary>How much light reaches each part of the cloud from the upper left, and how much of it the viewer sees.</summary>
internal sealed class Lighting
{
    /// <summary>Its cells to one of the air's, along each axis.</summary>
    private const float Fineness = 1.5f;
    private const int Width = (int)(Air.Width * Fineness);
    private const int Height = (int)(Air.Height * Fineness);
    private const int Depth = (int)(Air.Depth * Fineness);
    private const float ShadowStrength = 0.9f;

    private static readonly Vector3 TowardsLight = new(-0.8f, 1, 0.3f);

    private readonly float[] _thickness = new float[Width * Height * Depth];

    /// <summary>In each cell, the share of the light that arrives (X) and the share that gets out to the viewer (Y).</summary>
    private readonly Volume _shares = new(Width, Height, Depth);

    public (float Lit, float Seen) At(Vector3 position)
    {
        var shares = _shares.Sample(position * Fineness);
        return (shares.X, shares.Y);
    }

    /// <param name="dropletCells">How many of the air's cells one whole droplet would black out.</param>
    public void Update(ReadOnlySpan<Droplet> droplets, float dropletCells)
    {
        Array.Clear(_thickness);
        var limit = new Vector3(Width, Height, Depth) - Vector3.One;
        foreach (ref readonly var droplet in droplets)
        {
            var cell = Vector3.ClampNative(droplet.Position * Fineness + new Vector3(0.5f), Vector3.Zero, limit);
            _thickness[(int)cell.X + (int)cell.Y * Width + (int)cell.Z * Width * Height] += droplet.Cover;
        }

        // From the top and the front, so that the cells towards the light and the viewer are already done.
        float scale = dropletCells * Fineness * Fineness;
        var cells = _shares.Cells;
        Array.Fill(cells, Vector4.One);
        for (int y = Height - 2; y >= 0; y--)
        {
            for (int z = Depth - 2; z >= 0; z--)
            {
                for (int x = 0; x < Width; x++)
                {
                    int i = x + y * Width + z * _shares.Slice;
                    float thickness = _thickness[i] * scale;
                    float light = _shares.Sample(new Vector3(x, y, z) + TowardsLight).X / (1 + thickness * ShadowStrength);
                    float seen = cells[i + _shares.Slice].Y / (1 + thickness);
                    cells[i] = new Vector4(light, seen, 0, 0);
                }
            }
        }
    }
}
