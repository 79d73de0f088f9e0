using System.Globalization;

namespace PocketProps.Desktop;

/// <summary>Information to standard output, the rest to standard error. Colour tags show on a terminal and are dropped elsewhere.</summary>
public sealed class TerminalLog : ILogOutput
{
    private const string Opening = "<color=#";
    private const string Closing = "</color>";
    private const int OpeningLength = 15;

    public void Write(LogLevel level, string text)
    {
        try
        {
            if (level == LogLevel.Information)
                Console.Out.WriteLine(Render(text, inColour: !Console.IsOutputRedirected));
            else
                Console.Error.WriteLine(Render(text, inColour: !Console.IsErrorRedirected));
        }
        catch (Exception)
        {
            // A full disk or a closed terminal costs the line, never the work that wrote it. There is nowhere to say so.
        }
    }

    /// <summary>Replaces a colour tag around the whole line, which is how the app tints one.</summary>
    public static string Render(string text, bool inColour)
    {
        if (text.Length < OpeningLength + Closing.Length
            || !text.StartsWith(Opening, StringComparison.Ordinal) || !text.EndsWith(Closing, StringComparison.Ordinal)
            || !int.TryParse(text.AsSpan(Opening.Length, 6), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out int rgb))
        {
            return text;
        }

        string plain = text[OpeningLength..^Closing.Length];
        return inColour ? $"\e[38;2;{rgb >> 16};{rgb >> 8 & 255};{rgb & 255}m{plain}\e[0m" : plain;
    }
}
