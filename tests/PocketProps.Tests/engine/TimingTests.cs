/*
 * Pins down on which frame delays, routines, worker results and resource loads finish. A new
 * TestApp stands at frame 0 and each step adds one, so expected values are plain frame numbers.
 * Callbacks note the frame or a name, and the test compares those notes after running a fixed
 * number of frames or seconds.
 */
namespace PocketProps.Tests;

public class TimingTests
{
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void A_frame_delay_ends_on_exactly_that_frame(int delay, int expectedFrames)
    {
        using var app = new TestApp();
        long? ranOn = null;

        // A delay of zero or less runs inside this call, while the frame is still 0.
        TimingHelper.WaitSomeFramesThenInvoke(delay, () => ranOn = Host.Time.Frame);
        app.Frames(5);

        Assert.Equal(expectedFrames, ranOn);
    }

    [Fact]
    public void No_wait_ends_on_the_frame_it_began_even_when_it_began_before_the_routines_turn()
    {
        using var app = new TestApp();
        var ranOn = new List<long>();
        // Posted work runs during frame 1, ahead of the routines. Without a guard, a wait of 0
        // seconds could end in that same frame; both must end on frame 2.
        Host.MainThread.Post(() =>
        {
            TimingHelper.WaitThenInvoke(0, () => ranOn.Add(Host.Time.Frame));
            TimingHelper.WaitNextFrameThenInvoke(() => ranOn.Add(Host.Time.Frame));
        });

        app.Frames(4);

        Assert.Equal([2, 2], ranOn);
    }

    [Fact]
    public void Routines_can_be_killed_paused_and_waited_for_and_a_failing_one_frees_its_waiter()
    {
        using var app = new TestApp();
        var ended = new List<string>();
        RoutineHandle After(float seconds, string name) => Host.Scheduler.Run(TimingHelper.WaitThenInvokeF(seconds, () => ended.Add(name)));
        IEnumerator<Wait> Waiter(RoutineHandle other)
        {
            yield return Wait.For(other);
            ended.Add("waiter");
        }

        TimingHelper.Stop(After(0.1f, "killed"));
        var paused = After(0.2f, "paused");
        Host.Scheduler.SetPaused(paused, true);
        // The inner routine throws after 0.3 seconds, and its waiter must be resumed all the same.
        Host.Scheduler.Run(Waiter(Host.Scheduler.Run(TimingHelper.WaitThenInvokeF(0.3f, () => throw new Exception("broken")))));
        app.Wait(1);
        Assert.Equal(["waiter"], ended);
        app.Log.TakeErrors("broken");

        Host.Scheduler.SetPaused(paused, false);
        // It was paused before any frame ran, so the second that passed meanwhile does not count
        // and the full 0.2 seconds remain.
        Assert.Equal(0.2f, app.WaitUntil(() => ended.Contains("paused")), 0.02f);
    }

    [Fact]
    public void A_stall_brings_no_burst_of_steps()
    {
        using var app = TestApp.OnPlayScreen(SoundType.GUN, 10);
        app.Press("FireArea");

        // One frame of 30 seconds with the finger down. Making up for all of it would fire far
        // more than the 10 to 14 shots allowed.
        Host.Update(30);
        app.Wait(0.5f);

        Assert.InRange(app.Audio.Count("gun/10"), 10, 14);
    }

    [Fact]
    public void Work_that_input_starts_lands_on_the_next_frame_however_fast_the_worker_is()
    {
        using var app = new TestApp();
        long landed = 0;
        Host.Input.BackPressed += () =>
        {
            Host.MainThread.RunOnWorker(() => 0, _ => landed = Host.Time.Frame, LogConsole.Exception);
            // Waiting inside the handler makes the result ready before the handler returns, the
            // earliest it can be, and it must still not land before frame 2.
            Host.MainThread.WaitForWorkers(TimeSpan.FromSeconds(30));
        };

        app.Back();

        Assert.Equal(2, landed);
    }

    [Fact]
    public void A_resource_with_a_progress_receiver_arrives_later_and_a_missing_one_is_delivered_as_none()
    {
        using var app = new TestApp();
        var heard = new List<string>();

        FrameObservable.FromRoutine<Template?>((observer, _) => ObservableExt.LoadResourceAsync("Nowhere", observer, new Recorder(heard)))
            .Subscribe(template => heard.Add(template == null ? "none" : "some"), () => heard.Add("done"));
        // Progress 0 is reported during Subscribe itself; the rest needs a frame.
        Assert.Equal(["0"], heard);
        app.Step();

        Assert.Equal(["0", "1", "none", "done"], heard);
    }

    private sealed class Recorder(List<string> heard) : IProgress<float>
    {
        public void Report(float value) => heard.Add($"{value}");
    }
}
