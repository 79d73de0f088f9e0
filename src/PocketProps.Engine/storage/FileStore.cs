using System.Collections.Concurrent;

namespace PocketProps.Engine;

/// <summary>
/// The files of the data folder. Writes happen one after the other on a worker thread, and each replaces its file
/// in one step, so a file is always in an old state or a new one, never between.
/// </summary>
public sealed class FileStore(string folder)
{
    private const string TemporarySuffix = ".tmp";

    /// <summary>A younger temporary file may belong to another copy of the app that is writing it right now.</summary>
    private static readonly TimeSpan AbandonedAfter = TimeSpan.FromHours(1);

    private readonly OrderedDictionary<string, Func<byte[]>> _queued = [];
    private readonly ConcurrentDictionary<string, bool> _stillToSetAside = [];
    private Task _writer = Task.CompletedTask;
    private bool _isWriting;
    private bool _isSwept;

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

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
        try
        {
            MoveAside(name);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // It may be a good file that is only locked for now. No save replaces it until the move has worked.
            LogConsole.Error($"Cannot set {name} aside: {error.Message}");
            _stillToSetAside[name] = true;
        }
    }

    /// <summary>Queues a write, in place of an older one of that file that has not begun. Any thread may call this.</summary>
    /// <param name="contents">Runs on the writer's thread, so it must not read anything that still changes.</param>
    public void WriteInBackground(string name, Func<byte[]> contents)
    {
        lock (_queued)
        {
            _queued[name] = contents;
            if (_isWriting)
                return;
            _isWriting = true;
            _writer = Task.Run(WriteQueued);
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

    private string PathOf(string name) => Path.Combine(folder, name);

    private void MoveAside(string name) => File.Move(PathOf(name), PathOf(name + ".unreadable"), overwrite: true);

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
        if (_stillToSetAside.ContainsKey(name) && Exists(name))
            MoveAside(name);
        _stillToSetAside.TryRemove(name, out _);

        Directory.CreateDirectory(folder);
        string temporary = PathOf($"{name}.{Guid.NewGuid():N}{TemporarySuffix}");
        try
        {
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, PathOf(name), overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }

        SweepOnce();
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
