/*
 * Runs the probes through Figures.Of at two screen sizes and prints one table row for each figure
 * as it is judged. Most limits are derived from a floor measured in the same run, so they move
 * with the machine. The probes share one temporary data folder, which is deleted at the end even
 * when a probe fails.
 */
namespace PocketProps.Benchmarks;

/// <summary>Sets each figure against its floor and its target.</summary>
internal static class Report
{
    /// <summary>
    /// Being odd, it gives the median a true middle: index 3 of the seven sorted runs.
    /// </summary>
    private const int Starts = 7;
    private const double TwoFrames = 2000.0 / 60;

    public static int Print()
    {
        var data = Directory.CreateTempSubdirectory("pocket-props-benchmark-");
        try
        {
            Line("size", "what", "app", "floor", "limit", "verdict");
            Console.WriteLine($"|{Dashes(11)}|{Dashes(48)}|{Dashes(11)}:|{Dashes(11)}:|{Dashes(11)}:|{Dashes(9)}|");
            Measure(new Screen(540, 960), data.FullName, withMemory: true);
            Measure(new Screen(1080, 1920), data.FullName, withMemory: false);
            // A MISSED verdict does not change the exit code; a probe that fails does.
            return 0;
        }
        catch (DeviceException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
        finally
        {
            data.Delete(recursive: true);
        }

        static string Dashes(int count) => new('-', count);
    }

    private static void Line(string size, string what, string app, string floor, string limit, string verdict) =>
        Console.WriteLine($"| {size,-9} | {what,-46} | {app,10} | {floor,10} | {limit,10} | {verdict,-7} |");

    private static void Measure(Screen size, string data, bool withMemory)
    {
        // Reaching the limit exactly still counts as met, so a limit of 0 allows no allocated byte
        // at all.
        void Row(string what, string unit, double app, double? floor, double limit)
        {
            // Values under 100 keep up to two decimals, so 12.346 shows as 12.35 and 123.4 as 123.
            // A missing floor leaves the cell blank.
            string Cell(double? value) => value == null ? "" : $"{value.Value.ToString(value < 100 ? "0.##" : "0")} {unit}".TrimEnd();
            Line($"{size.Width}×{size.Height}", what, Cell(app), Cell(floor), Cell(limit), app <= limit ? "met" : "MISSED");
        }

        var frames = Figures.Of("frames", size, data);
        foreach (string scene in FrameProbe.Scenes)
        {
            Row($"frame, {scene}: median", "ms", frames[scene + " median"], frames[scene + " floor median"],
                1.25 * frames[scene + " floor median"]);
            Row($"frame, {scene}: 99th percentile", "ms", frames[scene + " tail"],
                frames[scene + " floor tail"], 2 * frames[scene + " floor tail"]);
            Row($"pixels, {scene}: worst frame", "×", frames[scene + " pixels"], 1, 4);
        }

        foreach (string state in FrameProbe.QuietStates)
            Row($"allocated in a frame, {state}: worst", "B", frames[state + " bytes"], null, 0);
        foreach (string first in FrameProbe.FirstTimes)
            Row($"longest frame, {first}", "ms", frames[first + " longest"], null, TwoFrames);

        // Taken in turns, so that a busy spell of the machine weighs on both alike.
        var starts = Enumerable.Range(0, Starts)
            .Select(_ => (Bare: Figures.Of("bare", size, data), App: Figures.Of("start", size, data))).ToList();
        // Each figure gets its own median, so two of them may come from different runs. The runs
        // are already held in a list; left lazy, each call here would start all the processes
        // again.
        double Bare(string name) => Figures.Percentile(starts.Select(run => run.Bare[name]), 0.5);
        double App(string name) => Figures.Percentile(starts.Select(run => run.App[name]), 0.5);
        Row("start to the logo on screen", "ms", App("logo"), Bare("frame"), 1.5 * Bare("frame"));
        // The waits are in seconds, the marks in milliseconds.
        double waits = StartProbe.LoadingWaits * 1000;
        Row("start to the mode screen (floor: its waits)", "ms", App("modes"), waits, waits + 3 * Bare("frame"));

        if (!withMemory)
            return;
        // The counts taken before the rounds are both floor and limit, so one object more is a
        // miss and fewer is met.
        var memory = Figures.Of("memory", size, data);
        Row("peak memory after all items and clips", "MiB", memory["memory"], Bare("memory"), 2 * Bare("memory"));
        foreach (string thing in MemoryProbe.Counted)
            Row($"{thing} after {MemoryProbe.Rounds} rounds", "", memory[thing], memory[thing + " before"], memory[thing + " before"]);
    }
}
