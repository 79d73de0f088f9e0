namespace PocketProps.Engine;

/// <summary>How a moving picture is drawn: its source, tint and opacity. The last two are set by property id.</summary>
public sealed class Material
{
    private static readonly string[] Properties = ["_Color", "_Opacity"];

    public LiveTexture? MainTexture { get; set; }

    public Color Color { get; private set; } = Color.White;

    public float Opacity { get; private set; } = 1;

    internal Color Tint => Color.Faded(Opacity);

    /// <summary>The id of a property, or -1, which every setter ignores.</summary>
    public static int PropertyId(string name) => Array.IndexOf(Properties, name);

    public void SetColor(int property, Color value)
    {
        if (property == PropertyId("_Color"))
            Color = value;
    }

    public void SetFloat(int property, float value)
    {
        if (property == PropertyId("_Opacity"))
            Opacity = value;
    }
}
