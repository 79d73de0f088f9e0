/*
 * Serves as both parent and child: Figures.Of starts this same executable again with a probe name,
 * width, height and data folder, and any other argument count prints the report.
 */
using System.Globalization;

namespace PocketProps.Benchmarks;

/// <summary>With no arguments, runs every probe, each in a process of its own, and prints the table.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        // Figures are printed in the current culture but parsed in the invariant one, so a decimal
        // comma would break them.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        if (args is not [var probe, var width, var height, var dataFolder])
            return Report.Print();

        var options = new Options(new Screen(int.Parse(width), int.Parse(height)), dataFolder, null);
        switch (probe)
        {
            case "bare":
                StartProbe.BareWindow(options);
                break;
            case "start":
                StartProbe.WholeApp(options);
                break;
            case "frames":
                FrameProbe.Run(options);
                break;
            default:
                MemoryProbe.Run(options);
                break;
        }

        return 0;
    }
}
