namespace PocketProps;

/// <summary>A uniform scale for an authored screen size.</summary>
public sealed class CalculateScaleBaseOnScreenV2 : Component
{
    private const int kLogBase = 2;

    private readonly Vector2 _referenceResolution = UiCanvas.ReferenceSize;
    public float _scaleFactor;
    public Vector2 screenSize;

    public void SetScale() => Node.Scale = new Vector3(_scaleFactor * GetScaleFactor(0.5f) / GetScaleFactor(1));

    /// <summary>How much larger than the reference the screen is: by width at 0, by height at 1, geometrically between.</summary>
    public float GetScaleFactor(float matchWidthOrHeight)
    {
        var ratio = screenSize / _referenceResolution;
        float power = float.Lerp(MathF.Log(ratio.X, kLogBase), MathF.Log(ratio.Y, kLogBase), Math.Clamp(matchWidthOrHeight, 0, 1));
        return MathF.Pow(kLogBase, power);
    }
}
