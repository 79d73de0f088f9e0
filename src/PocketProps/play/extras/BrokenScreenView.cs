namespace PocketProps;

/// <summary>A cracked-glass overlay that goes back to the pool by itself.</summary>
public sealed class BrokenScreenView : Component
{
    private const float ShownSeconds = 2;

    private Scheduler? _timing;
    private RoutineHandle _timeOffObj;

    protected override void OnEnable()
    {
        _timing = GameSingleton.Instance.GameTiming;
        _timeOffObj = _timing.Run(TimingHelper.WaitThenInvokeF(ShownSeconds, () => Host.Pool.Recycle(Node)));
    }

    protected override void OnDisable() => _timing?.Kill(_timeOffObj);
}
