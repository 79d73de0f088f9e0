using System.Numerics;

namespace PocketProps.Bake.Smoke;

/// <summary>Small sums that the whole simulation uses.</summary>
internal static class Maths
{
    /// <summary>Added to a divisor that may be zero.</summary>
    public const float Tiny = 1e-6f;

    /// <summary>Rises smoothly from 0 to 1 as the value goes from one mark to the other, in either direction.</summary>
    public static float Ease(float from, float to, float value)
    {
        float t = float.ClampNative((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    public static Vector3 NextDirection(this Random random) => Vector3.Normalize(random.NextInBall());

    public static Vector3 NextInBall(this Random random)
    {
        while (true)
        {
            var point = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One;
            if (point.LengthSquared() is > 0 and <= 1)
                return point;
        }
    }
}
