namespace PocketProps.Engine;

/// <summary>Eases a look between two states as a condition changes: a button's dip, a switch's knob, a tick mark.</summary>
/// <param name="show">Given how far the look is towards the state where the condition holds, from 0 to 1.</param>
public sealed class Follower(Func<bool> condition, float duration, Action<float> show) : Component, IUpdatable
{
    private float _amount;

    protected override void OnEnable() => show(_amount = condition() ? 1 : 0);

    void IUpdatable.Update(float seconds)
    {
        float amount = Ease.Towards(_amount, condition() ? 1 : 0, seconds / duration);
        if (amount != _amount)
            show(Ease.InOut(_amount = amount));
    }
}
