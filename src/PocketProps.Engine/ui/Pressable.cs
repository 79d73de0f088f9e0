namespace PocketProps.Engine;

/// <summary>What buttons and toggles share. One that is disabled under the finger sends no release.</summary>
public abstract class Pressable : Component, IPointerTarget
{
    public event Action? Pressed;

    /// <summary>The finger that pressed it was lifted, wherever that was.</summary>
    public event Action? Released;

    /// <summary>It was pressed and released in place. Raised after <see cref="Released"/>.</summary>
    public event Action? Clicked;

    public bool IsPressed { get; private set; }

    protected override void OnDisable() => IsPressed = false;

    void IPointerTarget.Press(Vector2 world)
    {
        IsPressed = true;
        Guard.Raise(Pressed);
    }

    void IPointerTarget.Release(bool isOver)
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        Guard.Raise(Released);
        if (isOver)
            Guard.Raise(Clicked);
    }

    void IPointerTarget.Cancel()
    {
        // What a press has begun has to be ended. A control that only acts on release does nothing.
        if (Pressed != null)
            ((IPointerTarget)this).Release(isOver: false);
        IsPressed = false;
    }
}

public sealed class Button : Pressable;
