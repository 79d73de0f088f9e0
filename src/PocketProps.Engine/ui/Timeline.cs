namespace PocketProps.Engine;

/// <summary>Drives a look by the time since its node was activated: a hand's tapping, a flash's fading.</summary>
public sealed class Timeline(Action<float> show) : Component, IUpdatable
{
    private float _elapsed;

    protected override void OnEnable() => show(_elapsed = 0);

    void IUpdatable.Update(float seconds) => show(_elapsed += seconds);
}
