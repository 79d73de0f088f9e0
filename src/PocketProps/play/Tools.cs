namespace PocketProps;

public static class Tools
{
    /// <summary>Tasers and guns fire shots; every other value takes the vape's path.</summary>
    public static bool UsesEnergy(this SoundType tool) => tool is SoundType.TASER or SoundType.GUN;
}
