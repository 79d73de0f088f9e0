namespace PocketProps.Bake;

/// <summary>Where a bake finds its sources and puts its results, and which of them were asked for.</summary>
internal sealed class Workshop(string root, string only)
{
    /// <summary>The workshop of the checkout that holds the current directory or, failing that, this program.</summary>
    public static Workshop Find(string only)
    {
        foreach (string start in new[] { Environment.CurrentDirectory, AppContext.BaseDirectory })
        {
            for (var folder = new DirectoryInfo(start); folder != null; folder = folder.Parent)
            {
                if (Directory.Exists(Path.Combine(folder.FullName, "tools", "PocketProps.Bake")))
                    return new Workshop(folder.FullName, only);
            }
        }

        throw new DirectoryNotFoundException("Run the bake from inside a Pocket Props checkout.");
    }

    /// <summary>The full path of a drawing, or of a folder of them.</summary>
    public string Art(string path) => Path.Combine(root, "tools", "PocketProps.Bake", "art", path);

    /// <summary>The full path of a file that ships; its folder exists afterwards.</summary>
    public string Asset(string path) => Output("assets", path);

    /// <summary>The full path of a contact sheet: a picture for judging the results, which does not ship.</summary>
    public string Sheet(string name) => Output("artifacts/sheets", name + ".png");

    public string Doc(string path) => Output("docs", path);

    /// <summary>Bakes the jobs that were asked for, side by side, and reports each as it ends.</summary>
    public void Run<T>(string kind, IEnumerable<T> jobs, Func<T, string> nameOf, Action<T> bake)
    {
        var wanted = jobs.Where(job => nameOf(job).Contains(only, StringComparison.Ordinal)).ToList();
        int done = 0;
        Parallel.ForEach(wanted, job =>
        {
            bake(job);
            Console.WriteLine($"{kind} {Interlocked.Increment(ref done)}/{wanted.Count}: {nameOf(job)}");
        });
    }

    private string Output(string folder, string path)
    {
        string full = Path.Combine(root, folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        return full;
    }
}
