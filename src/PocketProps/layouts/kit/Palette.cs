namespace PocketProps.Layouts;

/// <summary>The night-arcade look: its colours, and the few measures that every screen shares.</summary>
public static class Palette
{
    public const float Radius = 40;
    public const float Gap = 24;
    public const float Margin = 36;
    public const float RoundButtonSize = 120;

    /// <summary>The strip at the bottom that belongs to the banner. No control goes under it.</summary>
    public const float BannerHeight = 124;

    public const float HeaderHeight = RoundButtonSize + 2 * Margin;

    public static readonly Color Night = Color.FromHex(0x0B0920);
    public static readonly Color Indigo = Color.FromHex(0x161238);
    public static readonly Color Card = Color.FromHex(0x221C52);
    public static readonly Color Line = Color.FromHex(0x3A3280);
    public static readonly Color SoftText = Color.FromHex(0xB9B4E0);
    public static readonly Color Violet = Color.FromHex(0xA970FF);
    public static readonly Color Cyan = Color.FromHex(0x2EE6FF);
    public static readonly Color Amber = Color.FromHex(0xFFB020);
    public static readonly Color Green = Color.FromHex(0x3DDC97);

    /// <summary>The colour picker's stops, as the picture shapes/hues shows them.</summary>
    public static readonly Color[] Hues =
        Array.ConvertAll([0xFFFFFF, 0xFF3B3B, 0xFF9A1F, 0xFFEE33, 0x3DFF6E, 0x2EE6FF, 0x3D6BFF, 0xB04DFF, 0xFF4FB8], Color.FromHex);

    public static Color AccentOf(SoundType tool) => tool switch
    {
        SoundType.TASER => Cyan,
        SoundType.GUN => Amber,
        _ => Violet,
    };
}

/// <summary>Sorting orders, from back to front. Props and their effects are at 0; popups take theirs from their stack.</summary>
public static class Depth
{
    public const int MenuBackdrop = -100;
    public const int Background = -20;
    public const int SmokeBackdrop = -5;
    public const int Smoke = 50;
    public const int Screens = 100;
    public const int Tutorials = 120;
    public const int BannerStrip = 140;
    public const int Loading = 160;

    /// <summary>Above every stack: a popup stays here until its own order applies, and the banner is never dimmed.</summary>
    public const int PopupLayer = 5000;
}
