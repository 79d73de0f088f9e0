/*
 * Tries ever smaller type sizes, wrapping the text afresh at each, until the lines fit the room in
 * both directions or the size is down to the smallest.
 */
namespace PocketProps.Engine;

/// <summary>Breaks a text into lines at the largest type size that fits.</summary>
internal static class TextFitter
{
    private const float LineSpacing = 1.25f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 4;

    public static TextBlock Fit(string text, float size, bool bold, TextAlign align, Vector2 room, ITypesetter typesetter)
    {
        for (; ; size *= ShrinkStep)
        {
            float width = room.X / size;
            var lines = Wrap(text, line => typesetter.Measure(line, bold) <= width);
            // The widths are checked again because Wrap leaves a word that is too wide on a line
            // of its own.
            bool fits = lines.Count * size * LineSpacing <= room.Y && lines.TrueForAll(line => typesetter.Measure(line, bold) <= width);
            // At the smallest size the text is returned even if it overflows.
            if (fits || size <= SmallestSize)
                return new TextBlock(lines, size, size * LineSpacing, bold, align);
        }
    }

    private static List<string> Wrap(string text, Func<string, bool> fits)
    {
        var lines = new List<string>();
        foreach (string paragraph in text.Split('\n'))
        {
            string? line = null;
            foreach (string word in paragraph.Split(' '))
            {
                if (line != null && !fits($"{line} {word}"))
                {
                    lines.Add(line);
                    line = null;
                }

                // Null means no word yet, while an empty paragraph yields one empty word and so
                // keeps its blank line.
                line = line == null ? word : $"{line} {word}";
            }

            lines.Add(line!);
        }

        return lines;
    }
}
