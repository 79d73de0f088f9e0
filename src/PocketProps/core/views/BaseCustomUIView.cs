namespace PocketProps;

/// <summary>The base of every screen: it fills its parent, has a name, and hears the back key.</summary>
public class BaseCustomUIView : View
{
    private Action? backButtonReceiver;

    public virtual string ViewId => "";

    protected virtual void ExtraActionOnVisible() => Services.Views.OnShowView(this);

    protected virtual void ExtraActionOnHidden() => Services.Views.OnHideView(this);

    /// <summary>Whether the screen may act on the back key: it is fully visible and no stacked popup is up.</summary>
    protected virtual bool CanBack()
    {
        if (!this.IsViewVisible())
            return false;
        if (PopupStackRegistry.HasPopupBeingShown())
        {
            DLog.Log("Has popupppppppp");
            return false;
        }

        DLog.Log(Node.Name + " ===== On Back View");
        return true;
    }

    protected virtual void OnBackPressed() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        BecameVisible += ExtraActionOnVisible;
        BecameHidden += ExtraActionOnHidden;
        backButtonReceiver = OnBackPressed;
        Host.Input.BackPressed += backButtonReceiver;
    }

    protected override void OnStart()
    {
        Node.UseRect().StretchOverParent();
        HideStarted += () => Services.Views.OnViewHide(ViewId);
    }

    protected override void OnDestroy() => ClearArrivalHandlers();
}

public static class UIViewExtensions
{
    /// <summary>True when the view is fully visible: neither hidden nor on its way in or out.</summary>
    public static bool IsViewVisible(this View? view) => view?.State == ViewState.Visible;
}

/// <summary>A popup class of the app's own, which behaves like the plain one.</summary>
public sealed class CustomUIPopup : Popup;
