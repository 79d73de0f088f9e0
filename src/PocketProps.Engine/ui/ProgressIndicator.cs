using System.Globalization;

namespace PocketProps.Engine;

/// <summary>A value from 0 to 1 that glides to its target, also while its node is inactive.</summary>
public sealed class ProgressIndicator : Component, IAnimation
{
    private float _speed;

    public event Action<float>? Changed;

    /// <summary>Seconds from being given a target to reaching it.</summary>
    public float Duration { get; init; } = 0.1f;

    /// <summary>The value shown now, which trails <see cref="Target"/>.</summary>
    public float Value { get; private set; }

    public float Target { get; private set; }

    public void PlayTo(float target)
    {
        Target = Math.Clamp(target, 0, 1);
        _speed = Math.Abs(Target - Value) / Duration;
        Host.Animator.Start(this);
    }

    bool IAnimation.Advance(float seconds)
    {
        Value = Ease.Towards(Value, Target, _speed * seconds);
        Changed?.Invoke(Value);
        return Value != Target;
    }
}

/// <summary>Prints an indicator's value as a percentage, after a prefix, into the <see cref="Label"/> on its node.</summary>
public sealed class ProgressText(ProgressIndicator indicator) : Component
{
    public string Prefix
    {
        get;
        set
        {
            field = value;
            Print(indicator.Value);
        }
    } = "";

    protected override void OnCreate() => indicator.Changed += Print;

    private void Print(float value) => Node.Get<Label>().Text = string.Create(CultureInfo.InvariantCulture, $"{Prefix}{value * 100:0}%");
}
