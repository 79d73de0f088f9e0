/*
 * Draws weighted indices, floats and integers from one repeatable sequence. The typed methods
 * scale the fraction that NextFraction makes, and each such step moves the shared four-word state
 * on, so an extra or missing call changes what later calls return. Handing the result of
 * GetInternalState to SetInternalState replays the sequence from that point.
 */
namespace PocketProps;

public interface IRandomService
{
    /// <summary>An index, each as likely as its weight says; 0 when no weight is positive.</summary>
    int GetRandomIndex(int[] weights);

    float GetFloat(float min, float max, bool includeMax);

    float GetFloat(bool includeOne);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    int GetInt(int min, int max);
}

/// <summary>A xorshift generator with 128 bits of state. For the main thread only.</summary>
public class CustomRandom : IRandomService
{
    private const double InvMaxIntExOne = 1.0 / (int.MaxValue + 1.0);
    private const double InvIntMax = 1.0 / int.MaxValue;

    private uint _x;
    private uint _y;
    private uint _z;
    private uint _w;

    public CustomRandom() : this(Environment.TickCount) { }

    public CustomRandom(int seed) => SetSeed(seed);

    /// <summary>
    /// The seed reaches only the first word; the other three are fixed and not zero, so even seed 0
    /// gives a state that moves.
    /// </summary>
    public void SetSeed(int seed) => SetInternalState(unchecked((uint)seed * 0xD523648A), 0x32378FC7, 0xD55F8767, 0x104AA1AD);

    public (uint X, uint Y, uint Z, uint W) GetInternalState() => (_x, _y, _z, _w);

    public void SetInternalState(uint x, uint y, uint z, uint w) => (_x, _y, _z, _w) = (x, y, z, w);

    public virtual int GetRandomIndex(int[] weights)
    {
        // With weights 2, 0 and 3 the roll is 0 to 4: 0 and 1 pick index 0, and 2 to 4 pick index
        // 2.
        int roll = GetInt(0, weights.Aggregate(0, (sum, weight) => sum + weight));
        for (int i = 0; i < weights.Length; i++)
        {
            if (roll < weights[i])
                return i;
            roll -= weights[i];
        }

        return 0;
    }

    public virtual float GetFloat(float min, float max, bool includeMax) =>
        min >= max ? min : min + (float)(NextFraction(includeMax) * (max - min));

    public virtual float GetFloat(bool includeOne) => (float)NextFraction(includeOne);

    public virtual int GetInt(int min, int max) => max <= min ? min : min + GetInt(max - min);

    public int GetInt(int max) => (int)(NextFraction(includeOne: false) * max);

    private double NextFraction(bool includeOne)
    {
        // Has to read _x before the next line overwrites it.
        uint t = _x ^ (_x << 11);
        (_x, _y, _z) = (_y, _z, _w);
        _w = _w ^ (_w >> 19) ^ t ^ (t >> 8);
        return (_w & int.MaxValue) * (includeOne ? InvIntMax : InvMaxIntExOne);
    }
}
