/*
 * Orders popups for one named stack and leaves the opening itself to an IBehaviourOnShow, which
 * also adds the popup to the list.
 */
namespace PocketProps;

/// <summary>Open popups, the last being the top. When one leaves from the middle, the top takes its place.</summary>
public sealed class PopupStack
{
    private readonly List<Popup> _popups = [];

    public void ShowPopup(Popup newPopup, IBehaviourOnShow actionOnShow, int baseSortingOrder)
    {
        // Counted before the popup is added: with base 3276 and two popups open, the third gets
        // 3279.
        newPopup.SetSortingOrder(baseSortingOrder + _popups.Count + 1);
        actionOnShow.Process(_popups, newPopup);
    }

    public void HidePopupOnTop(bool isBackPressed)
    {
        if (_popups.GetLastItem() is not { } top || (isBackPressed && !top.HidesOnBack))
            return;
        // Taken off before hiding, since Hide can lead back into Remove through the registry's
        // hide-start handler.
        _popups.RemoveLast();
        top.Hide();
    }

    public void HidePopup(Popup popup)
    {
        if (!_popups.Contains(popup))
            return;
        Remove(popup);
        popup.Hide();
    }

    public void Remove(Popup popup)
    {
        if (_popups.LastIndexOf(popup) is >= 0 and int index)
            _popups.RemoveBySwap(index);
    }

    public void HideAll()
    {
        while (!IsStackEmpty())
            HidePopupOnTop(isBackPressed: false);
    }

    public bool IsStackEmpty() => _popups.Count == 0;
}
