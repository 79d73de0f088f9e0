namespace PocketProps;

/// <summary>The tool of an item. The names appear in terms and asset keys.</summary>
public enum SoundType
{
    VAPE = 0,
    TASER = 1,
    GUN = 2,

    /// <summary>An advertisement cell in a list; never the tool of a catalogue item.</summary>
    ADS = 3,
}

/// <summary>One item of the catalogue.</summary>
public sealed class SoundConfig
{
    /// <summary>Item keys stay distinct only while every id is below this.</summary>
    public const int IdsPerTool = 20;

    public int id;
    public SoundType type;

    /// <summary>For log lines; what the user reads comes from <see cref="NameTerm"/>.</summary>
    public string name = "";

    /// <summary>Unlocked from the first launch.</summary>
    public bool unlock;

    public Picture? gamePlay;
    public Picture? iconBtn;
    public Picture? imageBG;
    public SoundClip? soundEffect;
    public SoundClip? soundReload;

    /// <summary>Shots of a gun, charge of a taser, or the inhale steps that fill a vape's smoke bar.</summary>
    public int enegy;

    /// <summary>Uses per second.</summary>
    public float fireRate;

    public Template? vfx;

    /// <summary>Wears a badge during the first launch, until it is opened.</summary>
    public bool isNew;

    public string NameTerm => $"key_sound_name_{type}_{id.ToDigits()}";

    /// <summary>The name as the item rows and the unlock popup show it.</summary>
    public string RowNameTerm => $"key_gun_name_{type}_{id.ToDigits()}";

    public string PropKey => PropKeyOf(type, id);

    public static string PropKeyOf(SoundType type, int id) => $"Guns/{type}/Gun {id.ToDigits()}";

    public static bool MustNonNull(Picture? sprite) => sprite != null;
}

public static class SoundConfigExtension
{
    /// <summary>The resource path of a tool's animation object.</summary>
    public static string GetAssetPath(this SoundConfig config) => config.type switch
    {
        SoundType.VAPE => "Anims/VapeFx/Vape FX",
        SoundType.TASER => "Anims/TaserFX/Taser FX",
        SoundType.GUN => "Anims/GunFx/Gun FX",
        _ => $"Anims/{config.type}/{config.type}",
    };
}
