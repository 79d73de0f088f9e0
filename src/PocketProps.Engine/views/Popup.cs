namespace PocketProps.Engine;

/// <summary>A view that is made for one showing, and destroyed once it has hidden.</summary>
public class Popup : View
{
    private const int FramesUntilSorted = 3;

    private int _customSortingOrder = 3276;
    private RoutineHandle _sorting;

    public bool HidesOnBack { get; init; }

    /// <summary>Whether the popup takes <see cref="CustomSortingOrder"/> or stays at the order of the popup layer.</summary>
    public bool UsesOwnSortingOrder { get; init; } = true;

    public List<Button> Buttons { get; } = [];

    /// <summary>The order that the popup is drawn at from shortly after its show starts.</summary>
    public int CustomSortingOrder => _customSortingOrder;

    public void SetSortingOrder(int value) => _customSortingOrder = value;

    private protected override void OnEntered(ViewState state)
    {
        if (state != ViewState.Visible)
            Host.Scheduler.Kill(_sorting);
        if (state == ViewState.Showing)
            _sorting = Run(ApplySortingOrder());
        else if (state == ViewState.Hidden)
            Node.Destroy();
    }

    private IEnumerator<Wait> ApplySortingOrder()
    {
        for (int i = 0; i < FramesUntilSorted; i++)
            yield return Wait.Frame;
        if (UsesOwnSortingOrder)
            Node.SortingOrder = _customSortingOrder;
    }
}
