using System.Numerics;

namespace PocketProps.Bake.Smoke;

/// <summary>Maps the air to the clip's pixels, with the jet on the vape's mouthpiece and nearer vapour larger.</summary>
internal sealed class Camera(Exhale exhale)
{
    public const int Width = 432;
    public const int Height = 768;

    /// <summary>From the viewer to the mouthpiece, in cells.</summary>
    private const float Distance = 150;
    private const float CornerRadius = 130;

    private readonly Vector3 _mouth = exhale.Mouth;
    private readonly Vector2 _scale = new Vector2(1, -1) * exhale.PixelsPerCell * Distance;

    public static Vector2 Mouthpiece => new(Width * 0.5f, Height * 0.54f);

    /// <summary>How many pixels a point lies inside the frame, whose corners count as rounded.</summary>
    public static float Clearance(Vector2 pixel)
    {
        var half = new Vector2(Width, Height) / 2;
        var beyond = Vector2.Abs(pixel - half) - half + new Vector2(CornerRadius);
        return CornerRadius - Vector2.MaxNative(beyond, Vector2.Zero).Length();
    }

    public Vector2 Project(Vector3 point)
    {
        var offset = point - _mouth;
        return Mouthpiece + offset.AsVector2() * _scale / (Distance - offset.Z);
    }
}
