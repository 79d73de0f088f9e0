using ZelkSdk.Models;

namespace PocketProps;

/// <summary>Keeps the screens by name, closes stacked popups on the back key, and shows the no-connection popup.</summary>
public sealed class SimpleViewController
{
    /// <summary>Above the base of every other popup.</summary>
    private const int NetworkLostSortingOrder = 3376;

    private readonly Dictionary<string, View> _nameToView = [];
    private readonly Action backButtonReceiver;
    private readonly List<IDisposable> _subscriptionTokens = [];
    private Popup? _networkLostPopup;
    private string? _currentViewName;
    private string? _lastViewName;

    public SimpleViewController()
    {
        backButtonReceiver = OnBackPressed;
        ConnectToBackButton();
        _subscriptionTokens.Add(Services.Hub.Subscribe<NetworkStateEvent>(ActionOnNetworkStateChange));
    }

    /// <summary>The name of the screen that most recently started hiding.</summary>
    public string? LastViewName => _lastViewName;

    public void ViewRegister(string name, View view) => _nameToView[name] = view;

    public View? GetView(string name) => _nameToView.GetValueOrDefault(name);

    /// <summary>The screen that something leads to. When its layout failed to load, that is logged and the answer is none.</summary>
    public View? GetDestination(string name)
    {
        var view = GetView(name);
        if (view == null)
            DLog.LogError($"The screen {name} is missing.");
        return view;
    }

    /// <summary>Clears the way for a screen that opens by itself, whatever the user was looking at.</summary>
    public void HideAllAtOnce()
    {
        foreach (var view in _nameToView.Values)
            view.HideAtOnce();
    }

    public View? OpenView(string name)
    {
        if (GetView(name) is not { } view)
            return null;
        (_lastViewName, _currentViewName) = (_currentViewName, name);
        DLog.Log("_lastViewName " + _lastViewName);
        DLog.Log("_currentViewName " + _currentViewName);
        view.Show();
        return view;
    }

    public void OnViewHide(string name) => _lastViewName = name;

    public void OnShowView(View view) { }

    public void OnHideView(View view) { }

    private static void OnBackPressed()
    {
        if (!PopupStackRegistry.HasPopupBeingShown())
        {
            DLog.Log("On Back!");
            return;
        }

        DLog.Log("Has popupppppppp");
        PopupStackRegistry.OnBackPressed();
    }

    private void ConnectToBackButton() => Host.Input.BackPressed += backButtonReceiver;

    private void ActionOnNetworkStateChange(NetworkStateEvent message)
    {
        var popup = _networkLostPopup.Alive();
        if (message.isAvailable)
        {
            if (popup.IsViewVisible())
                PopupStackRegistry.HidePopupOfStack(popup!, PopupStackRegistry.DefaultStack);
        }
        else if (popup is null or { State: ViewState.Hidden, IsGoneOrGoing: true })
        {
            // A popup opened in this very frame is still hidden, but not gone: opening it again would count it twice.
            _networkLostPopup = popup ?? Host.Popups.Create(GameConstants.POPUP_LOST_INTERNET_NAME);
            PopupStackRegistry.AddPopupToStack(_networkLostPopup, new KeepCurrent(),
                NetworkLostSortingOrder, PopupStackRegistry.DefaultStack);
        }
    }
}
