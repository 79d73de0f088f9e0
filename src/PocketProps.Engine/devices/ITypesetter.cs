namespace PocketProps.Engine;

/// <summary>Measures and rasterises single lines of text in the app's typeface.</summary>
public interface ITypesetter
{
    /// <summary>The width of a line at a type size of 1.</summary>
    float Measure(string line, bool bold);

    /// <summary>Sets the lines in white, one below the other, centred vertically in a picture of the given size.</summary>
    IPixels Rasterise(TextBlock block, int width, int height);
}

/// <summary>Lines of text with their type size and line spacing.</summary>
public sealed record TextBlock(IReadOnlyList<string> Lines, float Size, float LineHeight, bool Bold, TextAlign Align);

public enum TextAlign
{
    Left,
    Centre,
    Right,
}
