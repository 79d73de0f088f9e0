/*
 * Sets the children's horizontal positions on enabling and when Spacing is set while enabled, so a
 * child added or resized later stays unarranged until then.
 */
namespace PocketProps.Engine;

/// <summary>Lines its node's children up from left to right, centred.</summary>
public sealed class HorizontalGroup : Component
{
    public float Spacing
    {
        get;
        set
        {
            field = value;
            if (IsEnabled)
                Arrange();
        }
    }

    protected override void OnEnable() => Arrange();

    private void Arrange()
    {
        // Widths 100 and 50 with spacing 10 make 160, so x starts at -80; centred pivots land at
        // -30 and 55.
        float x = -(Node.Children.Sum(child => child.UseRect().Size.X + Spacing) - Spacing) / 2;
        foreach (var child in Node.Children)
        {
            var rect = child.UseRect();
            rect.AnchoredPosition = rect.AnchoredPosition with { X = x + rect.Size.X * rect.Pivot.X };
            x += rect.Size.X + Spacing;
        }
    }
}
