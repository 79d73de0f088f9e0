/*
 * Each factory method captures the node's current value and the target in a closure, and the new
 * tween registers itself with the host's animator. Advance turns elapsed time into a fraction,
 * which the closure eases and writes to the node. It returns false once the legs are done or the
 * node is destroyed.
 */
namespace PocketProps.Engine;

/// <summary>An eased change of a node's position or scale. With several legs it goes back and forth.</summary>
public sealed class Tween : IAnimation
{
    public const int Forever = int.MaxValue;

    private readonly Action<float> _apply;
    private readonly float _duration;
    private readonly int _legs;
    private double _elapsed;

    private Tween(Node node, float duration, int legs, float delay, Action<float> apply)
    {
        (Node, _duration, _legs, _elapsed, _apply) = (node, duration, legs, -delay, apply);
        Host.Animator.Start(this);
    }

    internal Node Node { get; }

    /// <summary>Slides a rectangle to an anchored position, in place of any tween its node has.</summary>
    public static void Slide(LayoutRect rect, Vector2 to, float duration)
    {
        Host.Animator.KillTweens(rect.Node);
        var from = rect.AnchoredPosition;
        _ = new Tween(rect.Node, duration, 1, 0, t => rect.AnchoredPosition = Vector2.Lerp(from, to, Ease.Out(t)));
    }

    public static void MoveY(Node node, float to, float duration, int legs)
    {
        float from = node.Position.Y;
        _ = new Tween(node, duration, legs, 0, t => node.Position = node.Position with { Y = float.Lerp(from, to, Ease.Out(t)) });
    }

    public static void Scale(Node node, Vector3 to, float duration, int legs, float delay)
    {
        // Read at the call, not when the delay ends.
        var from = node.Scale;
        _ = new Tween(node, duration, legs, delay, t => node.Scale = Vector3.Lerp(from, to, Ease.InOut(t)));
    }

    bool IAnimation.Advance(float seconds)
    {
        if (Node.IsDestroyed)
            return false;
        _elapsed += seconds;
        if (_elapsed <= 0)
            return true;

        double legsDone = Math.Min(_elapsed / _duration, _legs);
        // Folds the legs into a fraction that rises and falls: 0.5 gives 0.5, 1 gives 1, 1.5 gives
        // 0.5, 2 gives 0. An odd count thus ends at the target, an even one at the start.
        _apply((float)(1 - Math.Abs(legsDone % 2 - 1)));
        return legsDone < _legs;
    }
}
