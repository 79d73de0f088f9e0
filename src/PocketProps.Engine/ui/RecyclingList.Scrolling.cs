namespace PocketProps.Engine;

public sealed partial class RecyclingList
{
    /// <summary>How fast a fling dies down, per second.</summary>
    private const float Friction = 3.5f;

    /// <summary>How fast the list springs back from beyond an end, per second.</summary>
    private const float Spring = 16;

    /// <summary>How much of a drag beyond an end the list follows.</summary>
    private const float Resistance = 0.35f;

    private const float WheelNotch = 150;
    private const float RestingSpeed = 8;

    /// <summary>A finger put on a list that moves faster than this means to stop it, not to pick something.</summary>
    private const float FlyingSpeed = 400;

    private float _offset;
    private float _velocity;
    private float _dragged;
    private bool _isHeld;

    /// <summary>Stops the list under a finger; true when it was flying.</summary>
    internal bool Grab()
    {
        bool wasFlying = Math.Abs(_velocity) > FlyingSpeed;
        (_isHeld, _velocity) = (true, 0);
        return wasFlying;
    }

    internal void Drag(Vector2 fromWorld, Vector2 toWorld)
    {
        // The list may have been closed under the finger.
        if (_isHeld)
            _dragged += Node.ToLocal(toWorld).Y - Node.ToLocal(fromWorld).Y;
    }

    internal void LetGo() => _isHeld = false;

    /// <summary>A push that friction turns into one notch's distance. Positive scrolls towards the top.</summary>
    internal void Wheel(float notches) => _velocity -= notches * WheelNotch * Friction;

    protected override void OnDisable() => (_isHeld, _velocity, _dragged) = (false, 0, 0);

    private void Scroll(float seconds)
    {
        float inside = Math.Clamp(_offset, 0, Travel);
        if (_isHeld || _dragged != 0)
        {
            _offset += _dragged * (inside == _offset ? 1 : Resistance);
            if (seconds > 0)
                _velocity = float.Lerp(_velocity, _dragged / seconds, Math.Min(1, seconds * 25));
            _dragged = 0;
        }
        else if (inside != _offset)
        {
            _velocity = 0;
            _offset = Math.Abs(_offset - inside) < 0.5f ? inside : float.Lerp(inside, _offset, MathF.Exp(-Spring * seconds));
        }
        else
        {
            _offset += _velocity * seconds;
            _velocity = Math.Abs(_velocity) < RestingSpeed ? 0 : _velocity * MathF.Exp(-Friction * seconds);
        }
    }
}
