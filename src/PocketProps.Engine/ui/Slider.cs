namespace PocketProps.Engine;

/// <summary>A value from 0 to 1 that a finger sets by where it is in the node's rectangle: left to right, or top to bottom.</summary>
public class Slider : Component, IPointerTarget
{
    public event Action<float>? Moved;

    public bool IsVertical { get; init; }

    /// <summary>A child that marks the value.</summary>
    public required LayoutRect Knob { get; init; }

    /// <summary>Setting it moves the knob and raises nothing.</summary>
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Knob.AnchorMin = Knob.AnchorMax = IsVertical ? new Vector2(0.5f, 1 - field) : new Vector2(field, 0.5f);
        }
    }

    protected override void OnCreate() => Value = Value;

    void IPointerTarget.Press(Vector2 world) => Follow(world);

    void IPointerTarget.Drag(Vector2 world) => Follow(world);

    private void Follow(Vector2 world)
    {
        var fraction = (Node.ToLocal(world) - Node.Bounds.Min) / Node.Bounds.Size;
        Value = IsVertical ? 1 - fraction.Y : fraction.X;
        Moved?.Invoke(Value);
    }
}
