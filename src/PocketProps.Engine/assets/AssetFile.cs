namespace PocketProps.Engine;

/// <summary>Reads the files that ship with the app.</summary>
public static class AssetFile
{
    /// <summary>Reads and parses a file. One that is missing or damaged gives none and an error line that names it.</summary>
    public static T? Read<T>(string relativePath, Func<byte[], T> parse) where T : class
    {
        try
        {
            return parse(File.ReadAllBytes(Host.AssetPath(relativePath)));
        }
        catch (Exception error)
        {
            Report(relativePath, error);
            return null;
        }
    }

    internal static void Report(string relativePath, Exception error) => LogConsole.Error($"Cannot load {relativePath}: {error.Message}");
}
