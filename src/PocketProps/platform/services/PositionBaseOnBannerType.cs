namespace PocketProps;

/// <summary>Moves its rectangle up or down to suit the kind of banner.</summary>
public sealed class PositionBaseOnBannerType : Component
{
    public int positionBannerType;
    public int positionNativeSmallType;
    private LayoutRect? _rectTransform;

    public void SetTypeAndRefreshPosition(int type)
    {
        _rectTransform ??= Node.UseRect();
        int y = type == GameConstants.BANNER_TYPE ? positionBannerType : positionNativeSmallType;
        _rectTransform.AnchoredPosition = _rectTransform.AnchoredPosition with { Y = y };
    }
}
