namespace PocketProps.Engine;

/// <summary>The host's console. Any thread may write to it.</summary>
public static class LogConsole
{
    internal static ILogOutput? Output { get; set; }

    public static void Info(string text) => Output?.Write(LogLevel.Information, text);

    public static void Warning(string text) => Output?.Write(LogLevel.Warning, text);

    public static void Error(string text) => Output?.Write(LogLevel.Error, text);

    /// <summary>Reports a failure that nobody expected, with its stack.</summary>
    public static void Exception(Exception error) => Output?.Write(LogLevel.Exception, error.ToString());
}

public interface ILogOutput
{
    void Write(LogLevel level, string text);
}

public enum LogLevel
{
    Error,
    Assert,
    Warning,
    Information,
    Exception,
}
