using System.Globalization;

namespace PocketProps.Tests;

/// <summary>Lets the environment lengthen or vary the robustness runs.</summary>
internal static class Knob
{
    public static int Read(string name, int usual) =>
        Environment.GetEnvironmentVariable("POCKETPROPS_" + name) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : usual;
}
