namespace PocketProps;

/// <summary>Chooses a value by the screen's shape. An aspect is the long side divided by the short side.</summary>
public static class AspectBlend
{
    public const float Ratio_16_9 = 1.7777778f;
    public const float Ratio_23_9 = 2.5555556f;

    /// <summary>The inner screen of an unfolded phone: the wide end.</summary>
    public const float Unfolded = 1.2488688f;

    /// <summary>The aspect that the root cached at start-up.</summary>
    public static float CachedAspect =>
        GameSingleton.Instance.ScreenRatio is < 1 and var ratio ? 1 / ratio : GameSingleton.Instance.ScreenRatio;

    /// <summary>Blends in a straight line from the value at 16:9 towards the tall or the wide end's, and stops at the end.</summary>
    public static Vector3 Of(float aspect, Stop normal, Stop tall, Stop wide)
    {
        var end = aspect >= normal.Aspect ? tall : wide;
        return normal.Value + (end.Value - normal.Value) * Math.Clamp((aspect - normal.Aspect) / (end.Aspect - normal.Aspect), 0, 1);
    }

    /// <summary>The blend of the standalone adapters: by the cached aspect, with 23:9 as the tall end.</summary>
    public static Vector3 Cached(Vector3 at169, Vector3 at239, Vector3 atUnfolded) =>
        Of(CachedAspect, new(Ratio_16_9, at169), new(Ratio_23_9, at239), new(Unfolded, atUnfolded));

    /// <summary>The value that was authored for one aspect.</summary>
    public readonly record struct Stop(float Aspect, Vector3 Value);
}
