/*
 * Runs an endless scale tween while the node is enabled and kills it on disable, so that enabling
 * again does not stack a second one.
 */
namespace PocketProps;

/// <summary>Lets a mode button breathe slowly.</summary>
public sealed class SelectModeButton : Component
{
    public const float FullScale = 1.1f;

    protected override void OnEnable() => Tween.Scale(Node, new Vector3(FullScale, FullScale, 1), duration: 3, Tween.Forever, delay: 1.1f);

    protected override void OnDisable() => Host.Animator.KillTweens(Node);
}
