/*
 * Checks the rules that components, pooled nodes and event subscribers rely on: the order of
 * life-cycle steps, reuse by the pool, and delivery that goes on after an exception. Each test
 * starts a TestApp, since the scene, pool and buses are reached through static members. Expected
 * "broken" errors are taken from the log, or disposing the app would fail.
 */
namespace PocketProps.Tests;

public class SceneTests
{
    [Fact]
    public void A_component_takes_its_steps_in_order_and_a_failing_neighbour_stops_nothing()
    {
        using var app = new TestApp();
        var steps = new List<string>();
        var node = new Node();
        // Added before the spy and throwing once time has passed, so the spy's update shows that
        // the failure did not end the frame.
        node.Add(new Timeline(time => _ = time > 0 ? throw new Exception("broken") : 0));
        var spy = node.Add(new Spy(steps));
        // Nothing runs, not even create, until the node joins the scene.
        Assert.Empty(steps);

        node.SetParent(Host.Scene.Root);
        app.Step();
        node.SetActive(false);
        app.Step();
        node.SetActive(true);
        node.Destroy();
        // The component counts as gone at once, but its disable and destroy steps wait for the
        // next frame, as the "frame" mark between them shows.
        Assert.Null(spy.Alive());
        steps.Add("frame");
        app.Step();

        Assert.Equal(["create", "enable", "start", "update", "disable", "enable", "frame", "disable", "destroy"], steps);
        Assert.Contains(nameof(SceneTests), Assert.Single(app.Log.TakeErrors("broken")));
    }

    [Fact]
    public void The_pool_reuses_its_own_objects_once_each_and_destroys_strangers()
    {
        using var app = new TestApp();
        var template = new Template(() => new Node());
        var own = Host.Pool.Spawn(template);
        var stranger = template.Instantiate();

        Host.Pool.Recycle(own);
        // If the second call put the node in the pool again, both spawns below would answer the
        // same node.
        Host.Pool.Recycle(own);
        Host.Pool.Recycle(stranger);

        Assert.Same(own, Host.Pool.Spawn(template));
        Assert.NotSame(own, Host.Pool.Spawn(template));
        Assert.True(stranger.IsDestroyed);
    }

    [Fact]
    public void On_both_buses_a_failing_handler_stops_neither_the_others_nor_its_own_subscription()
    {
        using var app = new TestApp();
        int heard = 0;
        GlobalBroker.Receive<OpenRatepopupEvent>().Subscribe(_ => throw new Exception("broken"));
        var fromBroker = GlobalBroker.Receive<OpenRatepopupEvent>().Subscribe(_ => heard++);
        Services.Hub.Subscribe<ShakeDeviceEvent>(_ => throw new Exception("broken"));
        var fromHub = Services.Hub.Subscribe<ShakeDeviceEvent>(_ => heard++);

        for (int round = 0; round < 2; round++)
        {
            GlobalBroker.Publish(new OpenRatepopupEvent());
            Services.Hub.Publish(new ShakeDeviceEvent(this));
            // The second round disposes and unsubscribes again, which must do no harm.
            fromBroker.Dispose();
            Services.Hub.Unsubscribe(fromHub);
        }

        // Two heard is one per bus, from the first round only. Four errors are two buses times two
        // rounds, so the failing handlers stayed subscribed.
        Assert.Equal(2, heard);
        Assert.Equal(4, app.Log.TakeErrors("broken").Count);
    }

    private sealed class Spy(List<string> steps) : Component, IUpdatable
    {
        public void Update(float seconds) => steps.Add("update");
        protected override void OnCreate() => steps.Add("create");
        protected override void OnEnable() => steps.Add("enable");
        protected override void OnStart() => steps.Add("start");
        protected override void OnDisable() => steps.Add("disable");
        protected override void OnDestroy() => steps.Add("destroy");
    }
}
