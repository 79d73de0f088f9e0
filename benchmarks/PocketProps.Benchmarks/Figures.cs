using System.Diagnostics;
using System.Globalization;

namespace PocketProps.Benchmarks;

/// <summary>Carries named figures from a probe's process to the report, as marked lines among the app's own output.</summary>
internal static class Figures
{
    public static void Put(string name, double value) => Console.WriteLine($"@{name}={value}");

    /// <summary>Notes the present moment, which the report reads as milliseconds since it started the process.</summary>
    public static void Mark(string name) => Console.WriteLine($"@{name}:{Stopwatch.GetTimestamp()}");

    public static void PutPeakMemory() => Put("memory", Process.GetCurrentProcess().PeakWorkingSet64 / 1024.0 / 1024);

    public static double Percentile(IEnumerable<double> values, double fraction)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(int)Math.Round((sorted.Length - 1) * fraction)];
    }

    public static Dictionary<string, double> Of(string probe, Screen size, string dataFolder)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [probe, $"{size.Width}", $"{size.Height}", dataFolder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        // Waiting for the display would hide what a frame costs.
        start.Environment["SDL_RENDER_VSYNC"] = "0";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        long started = Stopwatch.GetTimestamp();
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        string[] lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.TrimEntries);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new DeviceException($"The {probe} probe failed: {errors.Result}");

        return lines.Where(line => line.StartsWith('@'))
            .ToDictionary(line => line[1..line.IndexOfAny([':', '='])], line => line.Split(':') is [_, var moment]
            ? Stopwatch.GetElapsedTime(started, long.Parse(moment, CultureInfo.InvariantCulture)).TotalMilliseconds
            : double.Parse(line.Split('=')[1], CultureInfo.InvariantCulture));
    }
}
