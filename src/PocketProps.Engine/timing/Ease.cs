namespace PocketProps.Engine;

/// <summary>Curves from 0 to 1.</summary>
public static class Ease
{
    public static float Out(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Moves a value towards a target by at most a step.</summary>
    public static float Towards(float value, float target, float step) =>
        Math.Abs(target - value) <= step ? target : value + Math.Sign(target - value) * step;
}
