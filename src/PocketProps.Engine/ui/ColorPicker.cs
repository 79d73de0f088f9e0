namespace PocketProps.Engine;

/// <summary>A slider along a band of colours.</summary>
public sealed class ColorPicker : Slider
{
    private readonly Color[] _stops;

    /// <param name="stops">The band's colours, evenly spaced from its start to its end.</param>
    public ColorPicker(Color[] stops)
    {
        _stops = stops;
        Moved += _ => ColorChanged?.Invoke(Color);
    }

    public event Action<Color>? ColorChanged;

    public Color Color
    {
        get
        {
            float along = Value * (_stops.Length - 1);
            int stop = Math.Min((int)along, _stops.Length - 2);
            return Color.Lerp(_stops[stop], _stops[stop + 1], along - stop);
        }
    }
}
