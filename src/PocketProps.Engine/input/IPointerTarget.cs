namespace PocketProps.Engine;

/// <summary>A component that a finger works. It hears of the finger that pressed it until that finger is lifted.</summary>
public interface IPointerTarget
{
    void Press(Vector2 world);

    void Drag(Vector2 world) { }

    /// <param name="isOver">Whether the finger was still on the target.</param>
    void Release(bool isOver) { }

    /// <summary>The finger went on to scroll a list, or the window lost it, so this press is void.</summary>
    void Cancel() { }
}
