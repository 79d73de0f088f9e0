using System.Globalization;

namespace PocketProps;

public static class NumberText
{
    /// <summary>Plain decimal digits, whatever the machine's culture: for events, codes, keys and terms.</summary>
    public static string ToDigits(this int number) => number.ToString(CultureInfo.InvariantCulture);
}
