using System.Numerics;
using System.Runtime.CompilerServices;

namespace PocketProps.Bake.Smoke;

/// <summary>A box of cells with four numbers in each, which can be read between the cells too.</summary>
internal sealed class Volume(int width, int height, int depth)
{
    /// <summary>The farthest point that still has a cell beyond it on every axis.</summary>
    private readonly Vector3 _limit = new Vector3(width, height, depth) - new Vector3(1.001f);

    public Vector4[] Cells { get; } = new Vector4[width * height * depth];

    /// <summary>The distance in <see cref="Cells"/> to the cell above.</summary>
    public int Row { get; } = width;

    /// <summary>The distance in <see cref="Cells"/> to the cell in front.</summary>
    public int Slice { get; } = width * height;

    /// <summary>Visits every cell off the walls, on several threads, with its index and position.</summary>
    public void ForEachInner(Action<int, Vector3> visit) => Parallel.For(1, depth - 1, z =>
    {
        for (int y = 1; y < height - 1; y++)
        {
            for (int x = 1; x < Row - 1; x++)
                visit(x + y * Row + z * Slice, new Vector3(x, y, z));
        }
    });

    /// <summary>Blends the eight cells around a point. Outside the box, the nearest wall answers.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector4 Sample(Vector3 point)
    {
        int i = Locate(point, out var t);
        return Vector4.Lerp(SampleSlice(i, t), SampleSlice(i + Slice, t), t.Z);
    }

    /// <summary>Holds a value within the range of the eight cells around a point.</summary>
    public Vector4 ClampToNeighbours(Vector4 value, Vector3 point)
    {
        int i = Locate(point, out _);
        Vector4 low = Cells[i], high = low;
        foreach (int offset in (ReadOnlySpan<int>)[0, Row, Slice, Slice + Row])
        {
            Vector4 left = Cells[i + offset], right = Cells[i + offset + 1];
            low = Vector4.MinNative(low, Vector4.MinNative(left, right));
            high = Vector4.MaxNative(high, Vector4.MaxNative(left, right));
        }

        return Vector4.ClampNative(value, low, high);
    }

    /// <summary>The curl of the first three numbers at a cell off the walls.</summary>
    public Vector3 Curl(int i)
    {
        Vector4 dx = Cells[i + 1] - Cells[i - 1], dy = Cells[i + Row] - Cells[i - Row], dz = Cells[i + Slice] - Cells[i - Slice];
        return new Vector3(dy.Z - dz.Y, dz.X - dx.Z, dx.Y - dy.X) / 2;
    }

    /// <summary>The part of each of the first three numbers that alternates from cell to cell along its own axis.</summary>
    public Vector4 Ripple(int i)
    {
        var around = new Vector3(
            Cells[i - 1].X + Cells[i + 1].X, Cells[i - Row].Y + Cells[i + Row].Y, Cells[i - Slice].Z + Cells[i + Slice].Z);
        return new Vector4(Cells[i].AsVector3() / 2 - around / 4, 0);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int Locate(Vector3 point, out Vector3 fraction)
    {
        point = Vector3.ClampNative(point, Vector3.Zero, _limit);
        var corner = Vector3.Truncate(point);
        fraction = point - corner;
        return float.ConvertToIntegerNative<int>(corner.X + corner.Y * Row + corner.Z * Slice);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector4 SampleSlice(int i, Vector3 t) =>
        Vector4.Lerp(Vector4.Lerp(Cells[i], Cells[i + 1], t.X), Vector4.Lerp(Cells[i + Row], Cells[i + Row + 1], t.X), t.Y);
}
