namespace PocketProps;

/// <summary>A strip whose height is given in density-independent pixels. It stays hidden until something activates it.</summary>
public sealed class dp2px : Component
{
    private const float BaseDensity = 160;

    public int dp;
    public int dpi;
    public required LayoutRect rectTransform;

    protected override void OnCreate() => rectTransform.Size = rectTransform.Size with { Y = dpi / BaseDensity * dp };

    protected override void OnStart() => Node.SetActive(false);

    protected override void OnEnable() => TimingHelper.WaitSomeFramesThenInvoke(1, () =>
        (rectTransform.Pivot, rectTransform.AnchoredPosition) = (new Vector2(0.5f, 0), Vector2.Zero));
}
