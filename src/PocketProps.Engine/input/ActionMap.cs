namespace PocketProps.Engine;

/// <summary>Actions that are switched on and off together.</summary>
public sealed class ActionMap(string name, IReadOnlyList<NamedAction> actions, IReadOnlyList<KeyBinding> bindings)
{
    public string Name => name;
    public IReadOnlyList<NamedAction> Actions => actions;
    public IReadOnlyList<KeyBinding> Bindings => bindings;
    public bool IsEnabled { get; set; }

    public NamedAction GetAction(string actionName) =>
        actions.FirstOrDefault(action => action.Name == actionName)
            ?? throw new KeyNotFoundException($"'{name}' has no action '{actionName}'.");
}

/// <summary>A button-like action: started and performed when its key goes down, canceled when it comes up.</summary>
public sealed class NamedAction(string name, string id)
{
    public event Action<ActionContext>? Started;
    public event Action<ActionContext>? Performed;
    public event Action<ActionContext>? Canceled;

    public string Name => name;
    public string Id => id;

    internal void Trigger(bool isDown)
    {
        if (isDown)
        {
            Started?.Invoke(new ActionContext(this, ActionPhase.Started));
            Performed?.Invoke(new ActionContext(this, ActionPhase.Performed));
        }
        else
        {
            Canceled?.Invoke(new ActionContext(this, ActionPhase.Canceled));
        }
    }
}

/// <summary>A key's path and the action it triggers. As a mask, a part that is none matches anything.</summary>
public readonly record struct KeyBinding(string? Path, string? Action)
{
    public bool Matches(KeyBinding mask) => (mask.Path ?? Path) == Path && (mask.Action ?? Action) == Action;
}

public readonly record struct ActionContext(NamedAction Action, ActionPhase Phase);

public enum ActionPhase
{
    Started,
    Performed,
    Canceled,
}
