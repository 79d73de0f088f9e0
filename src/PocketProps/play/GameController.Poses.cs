/*
 * Sets the scale and position of the item's picture for the hidden interface, the exhale and the
 * recoil. Scales are worked out from _originScale, which Init records, so repeating one changes
 * nothing, whereas MoveUp and MoveDown shift the present position and have to be paired.
 * _originPosition is recorded a frame after the start and again at each exhale.
 */
namespace PocketProps;

public sealed partial class GameController
{
    private const float PressedScale = 0.9f;
    private const float HiddenUiScale = 1.06f;
    private const float HiddenUiLift = 0.2f;
    private const float ExhaleDrop = 1.5f;
    private const float RecoilDrop = 0.39f;
    private const float RecoilSeconds = 0.1f;

    /// <summary>How much the picture grows for the exhale.</summary>
    public float scaleValue = 1.5f;

    private Vector3 _originPosition;
    private Vector3 _originScale;
    private Node? _gunVisualTransform;

    private Node Visual => _gunVisualTransform ??= gunVisual.Node;

    public void ScaleObject() => Visual.Scale = _originScale * new Vector3(HiddenUiScale, HiddenUiScale, 0);

    public void ScaleSmallObject() => Visual.Scale = _originScale * PressedScale;

    public void ScaleNormalObject() => Visual.Scale = _originScale;

    public void MoveUp() => Visual.Position += Vector3.UnitY * HiddenUiLift;

    public void MoveDown() => Visual.Position -= Vector3.UnitY * HiddenUiLift;

    public void ReturnOriginPosition() => Visual.Position = _originPosition;

    /// <summary>The exhale pose: larger and lower, to make room for the smoke.</summary>
    public void OnBlowingSmoke()
    {
        _originPosition = Visual.Position;
        Visual.Scale = _originScale * scaleValue;
        Visual.Position = _originPosition - Vector3.UnitY * ExhaleDrop;
    }

    private void ShakeEffect()
    {
        // Ends and undoes a recoil that is still running, so that the next dip starts from rest.
        Host.Animator.KillTweens(Visual);
        ReturnOriginPosition();
        Tween.MoveY(Visual, _originPosition.Y - RecoilDrop, RecoilSeconds, legs: 2);
    }
}
