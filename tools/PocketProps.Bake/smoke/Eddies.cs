using System.Numerics;
using System.Runtime.CompilerServices;

namespace PocketProps.Bake.Smoke;

/// <summary>Endless swirling noise that neither gathers nor thins what it carries. An eddy is about one unit wide.</summary>
internal static class Eddies
{
    private const int Period = 48;
    private const int CellsPerEddy = 6;
    private const int WaveCount = 160;
    private const float LongestWave = 2.4f;
    private const float ShortestWave = 0.7f;
    private const int Seed = 11;

    private static readonly Volume Tile = BuildTile();

    /// <summary>The flow at a point. Each component is typically between -1 and 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 At(Vector3 point)
    {
        var tiles = point * ((float)CellsPerEddy / Period);
        var withinTile = tiles - Vector3.Round(tiles) + new Vector3(0.5f);
        return Tile.Sample(withinTile * Period).AsVector3();
    }

    /// <summary>Sums waves that fit the tile a whole number of times, each moving across its own direction.</summary>
    private static Volume BuildTile()
    {
        var random = new Random(Seed);
        var tile = new Volume(Period + 1, Period + 1, Period + 1);
        for (int wave = 0; wave < WaveCount; wave++)
        {
            float length = LongestWave * MathF.Pow(ShortestWave / LongestWave, random.NextSingle());
            var cycles = Vector3.Round(random.NextDirection() * Period / (length * CellsPerEddy));
            var across = Vector3.Normalize(Vector3.Cross(cycles, random.NextDirection()));
            var swing = new Vector4(across * length / MathF.Sqrt(WaveCount / 2f), 0);
            float phase = random.NextSingle();
            for (int i = 0; i < tile.Cells.Length; i++)
            {
                var cell = new Vector3(i % tile.Row, i % tile.Slice / tile.Row, i / tile.Slice);
                tile.Cells[i] += swing * MathF.Sin(MathF.Tau * (Vector3.Dot(cycles, cell) / Period + phase));
            }
        }

        return tile;
    }
}
