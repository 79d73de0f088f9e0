namespace PocketProps;

/// <summary>One record's file, with the load-or-create pattern that all five save files share.</summary>
public sealed class SaveFile<T>(string name) where T : class
{
    // Kept, because a worker thread may save while a test is already launching the next host.
    private readonly FileStore _files = Host.Files;

    /// <summary>Reads the record, or makes a fresh one, and hands it to its service.</summary>
    /// <param name="missingLine">Logged when there is no file.</param>
    /// <param name="adopt">
    /// The service's post-load step, told whether the record is fresh. When it fails, that is logged and it is given
    /// the same record once more: what was read is never thrown away.
    /// </param>
    public void LoadOrCreate(string? missingLine, Func<T> createFresh, Action<T, bool> adopt)
    {
        var stored = Read(missingLine);
        var record = stored ?? createFresh();
        try
        {
            adopt(record, stored == null);
        }
        catch (Exception error)
        {
            LogFailure(error);
            adopt(record, stored == null);
        }
    }

    /// <summary>Saves the record as it is now. Only the writing happens in the background.</summary>
    public void Save(T? record)
    {
        if (record == null)
            return;
        byte[] bytes = RecordWriter.Write(record);
        _files.WriteInBackground(name, () => bytes);
    }

    private static void LogFailure(Exception error) => DLog.LogError("EEEEEEEE :" + error);

    private T? Read(string? missingLine)
    {
        if (!_files.Exists(name))
        {
            if (missingLine != null)
                DLog.Log(missingLine);
            return null;
        }

        try
        {
            return RecordReader.Read<T>(_files.Read(name));
        }
        catch (Exception error)
        {
            LogFailure(new InvalidDataException($"Cannot read {name}.", error));
            _files.SetAside(name);
            return null;
        }
    }
}
