using System.Numerics;

namespace PocketProps.Bake.Smoke;

/// <summary>The pressure that stops the <see cref="Air"/> piling up. Each solve starts from the last one's answer.</summary>
internal sealed class Pressure
{
    private const int Row = Air.Width;
    private const int Slice = Air.Width * Air.Height;
    private const int Sweeps = 12;
    private const float OverRelaxation = 1.7f;
    private const float NeighbourShare = 1f / 6;

    private readonly float[] _pressure = new float[Slice * Air.Depth];
    private readonly float[] _excess = new float[Slice * Air.Depth];

    /// <summary>Corrects the flow so that each cell expands only as fast as its share of breath asks.</summary>
    public void Project(Volume flow, Func<float, float> expansionOfBreath)
    {
        var v = flow.Cells;
        flow.ForEachInner((i, _) =>
        {
            float divergence = (v[i + 1].X - v[i - 1].X + v[i + Row].Y - v[i - Row].Y + v[i + Slice].Z - v[i - Slice].Z) / 2;
            _excess[i] = divergence - expansionOfBreath(v[i].W);
        });

        for (int pass = 0; pass < 2 * Sweeps; pass++)
            Parallel.For(1, Air.Depth - 1, z => Relax(z, pass));

        var p = _pressure;
        flow.ForEachInner((i, _) =>
            v[i] -= new Vector4(p[i + 1] - p[i - 1], p[i + Row] - p[i - Row], p[i + Slice] - p[i - Slice], 0) / 2);
    }

    /// <summary>Updates one colour of a chessboard of cells, so the result does not depend on the order of the threads.</summary>
    private void Relax(int z, int pass)
    {
        var p = _pressure;
        for (int y = 1; y < Air.Height - 1; y++)
        {
            int start = y * Row + z * Slice;
            for (int i = start + 1 + (y + z + pass) % 2; i < start + Row - 1; i += 2)
            {
                float around = p[i - 1] + p[i + 1] + p[i - Row] + p[i + Row] + p[i - Slice] + p[i + Slice];
                p[i] += ((around - _excess[i]) * NeighbourShare - p[i]) * OverRelaxation;
            }
        }
    }
}
