namespace PocketProps;

/// <summary>The named popup stacks, and the count of stacked popups that have not fully hidden yet.</summary>
public static class PopupStackRegistry
{
    public const string DefaultStack = "None";
    public const int DefaultSortingOrder = 3276;

    private static readonly Dictionary<string, PopupStack> _nameCategoryToStack = [];
    private static readonly List<string> _categoryStacks = [];
    private static int _currentActive;

    /// <summary>Makes a popup by name and opens it the usual way: on the default stack, over whatever is there.</summary>
    /// <param name="fill">Given the new popup's node before it opens.</param>
    public static Popup? Open(string name, Action<Node>? fill = null)
    {
        var popup = Host.Popups.Create(name);
        if (popup != null)
            fill?.Invoke(popup.Node);
        AddPopupToStack(popup, new KeepCurrent(), DefaultSortingOrder, DefaultStack);
        return popup;
    }

    public static void AddPopupToStack(Popup? popup, IBehaviourOnShow behaviourOnShow, int baseSortingOrder, string categoryName)
    {
        if (popup == null)
            return;
        GetStack(categoryName).ShowPopup(popup, behaviourOnShow, baseSortingOrder);
        _currentActive++;
        popup.HideStarted += () => RemovePopupFromStack(popup, categoryName);
        popup.BecameHidden += () => _currentActive--;
    }

    public static void OnBackPressed()
    {
        for (int i = 0; i < _categoryStacks.Count; i++)
            GetStack(_categoryStacks[i]).HidePopupOnTop(isBackPressed: true);
    }

    public static bool HasPopupBeingShown() => _currentActive > 0;

    public static void HidePopupOfStack(Popup popup, string categoryName) => GetStack(categoryName).HidePopup(popup);

    public static void RemovePopupFromStack(Popup popup, string categoryName) => GetStack(categoryName).Remove(popup);

    public static void HideTopPopupOfStack(string categoryName) => GetStack(categoryName).HidePopupOnTop(isBackPressed: false);

    public static void HideAllPopupOfStack(string categoryName) => GetStack(categoryName).HideAll();

    /// <summary>The stack of that name, which is made when there is none.</summary>
    public static PopupStack GetStack(string category)
    {
        if (_nameCategoryToStack.TryAdd(category, new PopupStack()))
            _categoryStacks.Add(category);
        return _nameCategoryToStack[category];
    }

    internal static void Reset()
    {
        _nameCategoryToStack.Clear();
        _categoryStacks.Clear();
        _currentActive = 0;
    }
}
