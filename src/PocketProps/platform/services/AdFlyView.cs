/*
 * Show spawns a numbered button layout from the pool into the container, and Close returns the
 * button and then this view to the pool.
 */
namespace PocketProps;

/// <summary>Hosts one of the partner-offer buttons, picked at random.</summary>
public sealed class AdFlyView : Component
{
    public const int ButtonCount = 9;

    public required Node contentContainer;
    private Node? _buttonInstance;

    public void Show(IRandomService randomService)
    {
        // The draw starts at 0 but layout names at 1, so a draw of 0 picks layout 1.
        int number = randomService.GetInt(0, ButtonCount) + 1;
        _buttonInstance = Host.Pool.Spawn(GameConstants.AdFlyLayoutBase + number.ToDigits(), contentContainer);
        _buttonInstance?.UseRect().AnchoredPosition = new Vector2(0, -36);
    }

    public void Close()
    {
        if (_buttonInstance is { IsActive: true })
            Host.Pool.Recycle(_buttonInstance);
        _buttonInstance = null;
        if (Node.IsActive)
            Host.Pool.Recycle(Node);
    }
}
