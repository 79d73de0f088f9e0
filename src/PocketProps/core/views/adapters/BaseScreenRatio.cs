/*
 * Blends three authored vectors by the current screen's aspect and writes the result to a node.
 * Each enable calls Adapt, which does nothing in the base; the subclasses override it to set the
 * position or the scale from GetValue.
 */
using PocketProps;

namespace Scipts.Common.ScreenAdapter;

/// <summary>Adapts its object to the screen's shape each time it is enabled.</summary>
public class BaseScreenRatio : Component
{
    private const float foldedScreen = 2.7259614f;
    private const float unfoldedScreen = AspectBlend.Unfolded;
    private const float normalScreen = AspectBlend.Ratio_16_9;

    public Vector3 _valueAtFolded;
    public Vector3 _valueAt169;
    public Vector3 _valueAtUnFolded;

    public static float AspectRatio =>
        (float)Math.Max(Host.Screen.Width, Host.Screen.Height) / Math.Min(Host.Screen.Width, Host.Screen.Height);

    /// <summary>The kind of banner that the play screen shows.</summary>
    public static int GetBannerType() => Services.Ads.GetBannerType(GameConstants.GAME_VIEW_ID);

    /// <summary>
    /// At 1080 by 2400 the aspect is 2.222, so the result lies (2.222 - 1.778) / (2.726 - 1.778),
    /// about 47%, of the way from the 16:9 value to the folded one.
    /// </summary>
    public Vector3 GetValue() =>
        AspectBlend.Of(AspectRatio, new(normalScreen, _valueAt169), new(foldedScreen, _valueAtFolded), new(unfoldedScreen, _valueAtUnFolded));

    protected virtual void Adapt() { }

    protected override void OnEnable() => Adapt();

    /// <summary>The blended position, lifted when the play screen's banner is the small native one.</summary>
    protected Vector3 GetValueAboveNativeBanner(int offset) =>
        GetValue() + new Vector3(0, GetBannerType() == GameConstants.NATIVE_SMALL_TYPE ? offset : 0, 0);
}

public sealed class PositionBaseOnScreenRatio : BaseScreenRatio
{
    public bool _isAdaptPositionForNativeBanner;
    public int _offsetPositionForNativeBanner;

    protected override void Adapt()
    {
        int lift = _isAdaptPositionForNativeBanner ? _offsetPositionForNativeBanner : 0;
        // A node without a rectangle takes the plain blend, and the banner lift is ignored;
        // otherwise the lift is added to Y and Z is dropped.
        if (Node.Rect == null)
            Node.Position = GetValue();
        else
            Node.Rect.AnchoredPosition = GetValueAboveNativeBanner(lift).AsVector2();
    }
}

public sealed class ScaleBaseOnScreenRatio : BaseScreenRatio
{
    protected override void Adapt() => Node.Scale = GetValue();
}
