namespace PocketProps.Engine;

/// <summary>
/// Behaviour on a <see cref="Engine.Node"/>. A failure in one of its steps is logged and the frame goes on.
/// One that implements <see cref="IDisposable"/> is disposed when it is destroyed and when the host stops.
/// </summary>
public abstract class Component
{
    private bool _isCreated;
    private bool _isEnded;

    public Node Node { get; internal set; } = null!;

    public bool IsEnabled { get; private set; }

    internal bool IsStarted { get; private set; }

    internal bool IsListedForUpdates { get; set; }

    /// <summary>Runs once, the first time the node is active.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs each time the node becomes active.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the component's first frame and after the creation steps of its whole tree.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs each time the node stops being active, also just before it is destroyed.</summary>
    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Runs a routine that ends early when this component is disabled.</summary>
    protected RoutineHandle Run(IEnumerator<Wait> routine) => Host.Scheduler.Run(routine, owner: this);

    internal void FollowNode()
    {
        if (Node.IsActive && !_isCreated)
        {
            _isCreated = true;
            Guarded(static self => self.OnCreate());
        }

        // Tested only now, because the creation step may have switched the node off.
        if (Node.IsActive == IsEnabled)
            return;
        IsEnabled = Node.IsActive;
        if (IsEnabled)
        {
            Host.Scene.Enlist(this);
            Guarded(static self => self.OnEnable());
        }
        else
        {
            Guarded(static self => self.OnDisable());
        }
    }

    internal void Begin()
    {
        if (IsStarted || !IsEnabled || Node.IsDestroyed)
            return;
        IsStarted = true;
        Guarded(static self => self.OnStart());
    }

    internal void End()
    {
        if (!_isCreated || _isEnded)
            return;
        _isEnded = true;
        Guarded(static self => self.OnDestroy());
        Guarded(static self => (self as IDisposable)?.Dispose());
    }

    private void Guarded(Action<Component> step) => Guard.Run(step, this);
}

/// <summary>A component that takes a step on every frame while it is enabled.</summary>
public interface IUpdatable
{
    void Update(float seconds);
}

/// <summary>A component that the native side can call by its node's name.</summary>
public interface ICallReceiver
{
    /// <summary>False when the component offers no such method.</summary>
    bool Receive(string method, string? text);
}
