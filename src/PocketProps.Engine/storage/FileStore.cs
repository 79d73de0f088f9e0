using System.Collections.Concurrent;

namespace PocketProps.Engine;

/// <summary>
/// The files of the data folder. Writes happen one after the other on a worker thread, and each replaces its file
/// in one step, so a file is always in an old state or a new one, never between.
/// </summary>
public sealed class FileStore(string folder)
{
    private const string TemporarySuffix = ".tmp";
    private const int Retries = 10;

    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(50);

    /// <summary>A younger temporary file may belong to another copy of the app that is writing it right now.</summary>
    private static readonly TimeSpan AbandonedAfter = TimeSpan.FromHours(1);

    private readonly OrderedDictionary<string, Func<byte[]>> _queued = [];
    private readonly Dictionary<string, Func<byte[]>> _failed = [];

    /// <summary>What each file held when this run last read or wrote it.</summary>
    private readonly ConcurrentDictionary<string, byte[]> _seen = [];

    private readonly HashSet<string> _copied = [];
    private Task _writer = Task.CompletedTask;
    private bool _isWriting;
    private bool _isSwept;

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name)
    {
        byte[] bytes = [];
        Patiently(() => bytes = File.ReadAllBytes(PathOf(name)));
        return _seen[name] = bytes;
    }

    /// <summary>Reads and parses a file. A missing one gives none; so does an unreadable one, which is logged and set aside.</summary>
    public T? ReadOrSetAside<T>(string name, Func<byte[], T> parse) where T : class
    {
        try
        {
            return Exists(name) ? parse(Read(name)) : null;
        }
        catch (Exception error)
        {
            LogConsole.Error($"Cannot read {name}: {error.Message}");
            SetAside(name);
            return null;
        }
    }

    /// <summary>Renames a file that cannot be read, so that the next save does not destroy what may still be rescued.</summary>
    public void SetAside(string name)
    {
        _seen.TryRemove(name, out _);
        try
        {
            File.Move(PathOf(name), FreePath(name + ".unreadable"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // It may be a good file that is only locked for now. It counts as unseen, so a save keeps a copy of it.
            LogConsole.Error($"Cannot set {name} aside: {error.Message}");
        }
    }

    /// <summary>Queues a write, in place of an older one of that file that has not begun. Any thread may call this.</summary>
    /// <param name="contents">Runs on the writer's thread, so it must not read anything that still changes.</param>
    public void WriteInBackground(string name, Func<byte[]> contents)
    {
        lock (_queued)
        {
            _queued[name] = contents;
            _failed.Remove(name);
            if (_isWriting)
                return;
            _isWriting = true;
            _writer = Task.Run(WriteQueued);
        }
    }

    /// <summary>Queues again each file whose last write failed.</summary>
    public void RetryFailedWrites()
    {
        lock (_queued)
        {
            // A file that was out of reach at launch and is back holds more than the fresh record that stood in for it.
            foreach (var (name, contents) in _failed.Where(write => _seen.ContainsKey(write.Key) || !Exists(write.Key)).ToList())
                WriteInBackground(name, contents);
        }
    }

    /// <summary>Blocks until the queue is empty; false when the time ran out first.</summary>
    public bool Flush(TimeSpan patience)
    {
        Task writer;
        lock (_queued)
            writer = _writer;
        return writer.Wait(patience);
    }

    /// <summary>On Windows a file can be neither read nor replaced while a scanner or a backup tool has it open.</summary>
    private static void Patiently(Action access)
    {
        for (int retriesLeft = Retries; ; retriesLeft--)
        {
            try
            {
                access();
                return;
            }
            catch (Exception error) when (retriesLeft > 0 && error is IOException or UnauthorizedAccessException)
            {
                Thread.Sleep(RetryPause);
            }
        }
    }

    private static void WriteNew(string path, byte[] bytes)
    {
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    private string PathOf(string name) => Path.Combine(folder, name);

    /// <summary>The name's path, numbered when that is taken: an earlier copy may be the only good one.</summary>
    private string FreePath(string name)
    {
        string path = PathOf(name);
        for (int number = 2; File.Exists(path); number++)
            path = PathOf($"{name}.{number}");
        return path;
    }

    private void WriteQueued()
    {
        while (TakeNext() is var (name, contents))
        {
            try
            {
                Replace(name, contents());
            }
            catch (Exception error)
            {
                LogConsole.Error($"Cannot save {name}: {error.Message}");
                lock (_queued)
                {
                    if (!_queued.ContainsKey(name))
                        _failed[name] = contents;
                }
            }
        }
    }

    private KeyValuePair<string, Func<byte[]>>? TakeNext()
    {
        lock (_queued)
        {
            _isWriting = _queued.Count > 0;
            if (!_isWriting)
                return null;
            var next = _queued.GetAt(0);
            _queued.RemoveAt(0);
            return next;
        }
    }

    private void Replace(string name, byte[] bytes)
    {
        Directory.CreateDirectory(folder);
        string temporary = PathOf($"{name}.{Guid.NewGuid():N}{TemporarySuffix}");
        try
        {
            WriteNew(temporary, bytes);
            Patiently(() =>
            {
                CopyIfUnseen(name, bytes);
                File.Move(temporary, PathOf(name), overwrite: true);
            });
            _seen[name] = bytes;
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }

        SweepOnce();
    }

    /// <summary>
    /// Keeps a copy of contents that this run has neither read nor written, as on a drive that was mounted after the
    /// launch. Once for each file, or two copies of the app on one folder would keep each other's every save.
    /// </summary>
    private void CopyIfUnseen(string name, byte[] replacement)
    {
        if (_copied.Contains(name) || !Exists(name))
            return;
        byte[] found = File.ReadAllBytes(PathOf(name));
        if (found.SequenceEqual(replacement) || (_seen.TryGetValue(name, out var seen) && found.SequenceEqual(seen)))
            return;

        string copy = FreePath(name + ".replaced");
        WriteNew(copy, found);
        _copied.Add(name);
        LogConsole.Warning($"{name} holds what this run has not read. That is kept as {Path.GetFileName(copy)}.");
    }

    /// <summary>Removes the temporary files of runs that were killed while they wrote.</summary>
    private void SweepOnce()
    {
        if (_isSwept)
            return;
        _isSwept = true;

        // The folder is the user's choice and may hold other things: only names of our own pattern go.
        foreach (string path in Directory.EnumerateFiles(folder, "*" + TemporarySuffix))
        {
            string mark = Path.GetExtension(Path.GetFileNameWithoutExtension(path)).TrimStart('.');
            if (Guid.TryParseExact(mark, "N", out _) && DateTime.UtcNow - File.GetLastWriteTimeUtc(path) > AbandonedAfter)
                File.Delete(path);
        }
    }
}
