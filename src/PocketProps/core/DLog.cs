/*
 * Filters log lines by level and passes the rest to LogToConsole, which tints and prints them. The
 * three switches are shared by all callers. GameSingleton sets them from GameConstants.SHOW_LOG
 * when it starts the services, so a value set before that is lost.
 */
using Vastrel.DisableLogging;

namespace PocketProps;

/// <summary>The app's log lines, each level behind a switch. Any thread may call it.</summary>
public static class DLog
{
    /// <summary>The colour that means none.</summary>
    public static readonly Color DEFAULT_COLOR = Color.Clear;

    public static bool enableLogError = true;
    public static bool enableLogInfo = true;
    public static bool enableLogWarning = true;

    private const string STR_NULL = "Null";

    public static void Log(object? obj) => Log(obj, DEFAULT_COLOR);

    public static void Log(object? obj, Color color) => LogImpl(LogLevel.Information, obj, color, null);

    public static void LogError(object? obj) => LogImpl(LogLevel.Error, obj, DEFAULT_COLOR, null);

    internal static bool CanLog(LogLevel level) => level switch
    {
        LogLevel.Information => enableLogInfo,
        LogLevel.Warning => enableLogWarning,
        LogLevel.Error => enableLogError,
        _ => true,
    };

    private static void LogImpl(LogLevel level, object? obj, Color color, Node? context)
    {
        // Tested before ToString runs, so a line that is switched off costs no formatting.
        if (CanLog(level))
            LogToConsole.LogImpl(level, obj?.ToString() ?? STR_NULL, color, context);
    }
}
