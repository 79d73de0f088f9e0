namespace PocketProps;

/// <summary>Runs an action later, as a routine on the default scheduler.</summary>
public class TimingHelper
{
    protected TimingHelper() { }

    public static void WaitThenInvoke(float seconds, Action onFinish) => Host.Scheduler.Run(WaitThenInvokeF(seconds, onFinish));

    /// <summary>With no frames to wait, the action runs inside this call.</summary>
    public static RoutineHandle WaitSomeFramesThenInvoke(int delayFrames, Action onFinish) =>
        Host.Scheduler.Run(WaitFramesThenInvokeF(delayFrames, onFinish));

    public static void WaitNextFrameThenInvoke(Action onFinish) => Host.Scheduler.Run(WaitNextFrameThenInvokeF(onFinish));

    public static void Stop(RoutineHandle handle) => Host.Scheduler.Kill(handle);

    public static IEnumerator<Wait> WaitThenInvokeF(float seconds, Action onFinish)
    {
        yield return Wait.Seconds(seconds);
        onFinish();
    }

    public static IEnumerator<Wait> WaitFramesThenInvokeF(int numberOfFrames, Action onFinish)
    {
        for (int left = numberOfFrames; left > 0; left--)
            yield return Wait.Frame;
        onFinish();
    }

    public static IEnumerator<Wait> WaitNextFrameThenInvokeF(Action onFinish) => WaitFramesThenInvokeF(1, onFinish);
}

/// <summary>The same operations under the name that the screen adapters use.</summary>
public sealed class Ultis : TimingHelper;
