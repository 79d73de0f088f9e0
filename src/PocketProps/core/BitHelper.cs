namespace PocketProps;

/// <summary>Single bits of an integer. Only the low five bits of a position count.</summary>
public static class BitHelper
{
    public static void SetBit(ref int value, int position, bool isOn) => value = isOn ? value | 1 << position : value & ~(1 << position);

    public static bool IsBitSet(int b, int pos) => (b & 1 << pos) != 0;
}
