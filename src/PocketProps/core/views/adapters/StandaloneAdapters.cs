namespace PocketProps;

// These go by the aspect that the root cached at start-up, and take 23:9 as the tall end.

public sealed class ScaleBaseOnScreenRatio : Component
{
    public Vector3 scaleAt169;
    public Vector3 scaleAt239;
    public Vector3 scaleAtUnfold;

    protected override void OnEnable() =>
        Ultis.WaitNextFrameThenInvoke(() => Node.Scale = AspectBlend.Cached(scaleAt169, scaleAt239, scaleAtUnfold));
}

/// <summary>Adapts on the first two enables of its life only.</summary>
public sealed class PositonBaseOnScreenRatio : Component
{
    public Vector3 positionAt169;
    public Vector3 positionAt239;
    public Vector3 positionAtUnFolded;
    public bool isRemoveAfterShow;
    private int _activeCount;

    protected override void OnEnable() => Ultis.WaitNextFrameThenInvoke(() =>
    {
        if (_activeCount > 1)
            return;
        _activeCount++;
        Node.UseRect().AnchoredPosition = AspectBlend.Cached(positionAt169, positionAt239, positionAtUnFolded).AsVector2();
    });
}

/// <summary>Grows on tall screens; a wide one keeps the size of 16:9.</summary>
public sealed class ScaleWidthAndHeigtScreenRatio : Component
{
    public Vector2 widthAndHeightAt169;
    public Vector2 widthAndHeightAt239;

    protected override void OnEnable()
    {
        var normal = new Vector3(widthAndHeightAt169, 0);
        Node.UseRect().Size = AspectBlend.Cached(normal, new Vector3(widthAndHeightAt239, 0), normal).AsVector2();
    }
}

public sealed class ScaleHorizontalCellView : Component
{
    public required HorizontalGroup _horizontalLayoutGroup;
    public float _spacing;

    protected override void OnEnable()
    {
        if (AspectBlend.CachedAspect < AspectBlend.Ratio_16_9)
            _horizontalLayoutGroup.Spacing = _spacing;
    }
}
