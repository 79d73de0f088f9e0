namespace PocketProps.Engine;

public enum ViewState
{
    Visible = 0,
    Hidden = 1,
    Showing = 2,
    Hiding = 3,
}

/// <summary>
/// A container that eases in and out and reports four moments of that change. A new view is hidden but active,
/// so its components can start and add their handlers before its first show.
/// </summary>
public class View : Component, IAnimation
{
    public const float ShowDuration = 0.25f;

    /// <summary>Shorter than a show, so a view that is replaced has gone by the time its successor is fully visible.</summary>
    private const float HideDuration = 0.2f;

    private const float BodyStartScale = 0.92f;

    private ViewState? _deferred;
    private long _changedFrame = -1;
    private float _presence;

    public event Action? ShowStarted;

    public event Action? BecameVisible;

    public event Action? HideStarted;

    public event Action? BecameHidden;

    public ViewState State { get; private set; } = ViewState.Hidden;

    /// <summary>Whether the view is hidden, or on its way there, with no show waiting for the next frame.</summary>
    public bool IsGoneOrGoing => (_deferred ?? State) is ViewState.Hidden or ViewState.Hiding;

    public bool StartsVisible { get; init; }

    /// <summary>Switches the view's node off each time it has hidden; the next show switches it on again.</summary>
    public bool DeactivatesWhenHidden { get; init; }

    /// <summary>A part of the view that grows into place while the whole fades in.</summary>
    public Node? Body { get; init; }

    /// <summary>A view around this one, with which it shows and hides.</summary>
    public View? Follows { get; init; }

    /// <summary>Starts showing: at once, or on the next frame when the state has already changed in this one.</summary>
    public void Show()
    {
        if (!IsGoneOrGoing || Node.IsDestroyed)
            return;
        if (State is ViewState.Visible or ViewState.Showing)
            _deferred = null;
        else
            Request(ViewState.Showing);
    }

    /// <summary>Starts hiding, by the same rule. A show that has not begun yet turns into a hide, handlers and all.</summary>
    public void Hide()
    {
        if (!IsGoneOrGoing && (Node.IsActive || _deferred != null))
            Request(ViewState.Hiding);
    }

    /// <summary>Hides without animation, and runs the hide-start and the hidden handlers inside this call.</summary>
    public void HideAtOnce()
    {
        if (State == ViewState.Hidden && _deferred == null)
            return;
        if (State != ViewState.Hiding)
            Enter(ViewState.Hiding);
        Enter(ViewState.Hidden);
    }

    protected override void OnCreate()
    {
        _changedFrame = Host.Time.Frame;
        (State, _presence) = StartsVisible ? (ViewState.Visible, 1) : (ViewState.Hidden, 0);
        Present();
        if (Follows != null)
        {
            Follows.ShowStarted += Show;
            Follows.BecameHidden += HideAtOnce;
        }
    }

    /// <summary>Drops the handlers for becoming visible and becoming hidden.</summary>
    protected void ClearArrivalHandlers() => (BecameVisible, BecameHidden) = (null, null);

    /// <summary>Called after the handlers of each change of state.</summary>
    private protected virtual void OnEntered(ViewState state) { }

    bool IAnimation.Advance(float seconds)
    {
        if (Node.IsDestroyed)
            return false;
        if (_deferred is { } state && _changedFrame < Host.Time.Frame)
            Enter(state);

        if (State == ViewState.Showing && (_presence += seconds / ShowDuration) >= 1)
            Enter(ViewState.Visible);
        else if (State == ViewState.Hiding && (_presence -= seconds / HideDuration) <= 0)
            Enter(ViewState.Hidden);

        Present();
        return _deferred != null || State is ViewState.Showing or ViewState.Hiding;
    }

    private void Request(ViewState state)
    {
        if (_changedFrame == Host.Time.Frame)
            _deferred = state;
        else
            Enter(state);
        Host.Animator.Start(this);
    }

    private void Enter(ViewState state)
    {
        // First, because a view that has never been active sets its starting state in its creation step.
        if (state == ViewState.Showing)
            Node.SetActive(true);

        (State, _changedFrame, _deferred) = (state, Host.Time.Frame, null);
        _presence = state switch { ViewState.Visible => 1, ViewState.Hidden => 0, _ => _presence };
        Present();
        Guard.Raise(state switch
        {
            ViewState.Showing => ShowStarted,
            ViewState.Visible => BecameVisible,
            ViewState.Hiding => HideStarted,
            _ => BecameHidden,
        });

        if (State == ViewState.Hidden && DeactivatesWhenHidden)
            Node.SetActive(false);
        OnEntered(state);
    }

    private void Present()
    {
        Node.IsConcealed = State == ViewState.Hidden;
        Node.Interactable = State != ViewState.Hiding;
        Node.Opacity = Ease.InOut(_presence);
        Body?.Scale = new Vector3(float.Lerp(BodyStartScale, 1, Ease.Out(_presence)));
    }
}
