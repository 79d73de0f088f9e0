using PocketProps;

namespace Vastrel.DisableLogging;

/// <summary>Tints a line and routes it to the console's output for its level.</summary>
public static class LogToConsole
{
    private static Dictionary<Color, string>? m_hexColorDict;

    /// <summary>The codes of the named colours, which saves formatting them for each line.</summary>
    public static IReadOnlyDictionary<Color, string> HexColorDict => m_hexColorDict ??=
        new[] { Color.Red, Color.Yellow, Color.Green, Color.Blue, Color.White, Color.Black, Color.Gray, Color.Cyan, Color.Magenta }
            .ToDictionary(color => color, LogHelper.ColorToHex);

    /// <param name="context">The object that the line is about, if any; it is named after the message.</param>
    public static void LogImpl(LogLevel level, string message, Color color, Node? context)
    {
        if (Vector4.DistanceSquared(Channels(color), Channels(DLog.DEFAULT_COLOR)) >= 1e-10f)
            message = LogHelper.AddColorTag(message, HexColorDict.GetValueOrDefault(color) ?? LogHelper.ColorToHex(color));
        if (context != null)
            message += $" ({context})";

        if (level == LogLevel.Information)
            LogConsole.Info(message);
        else if (level == LogLevel.Warning)
            LogConsole.Warning(message);
        else
            LogConsole.Error(message);
    }

    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);
}

public static class LogHelper
{
    public static string ColorToHex(Color c) => $"#{ToByte(c.R):x2}{ToByte(c.G):x2}{ToByte(c.B):x2}";

    public static string AddColorTag(string s, string hexColor) => $"<color={hexColor}>{s}</color>";

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
