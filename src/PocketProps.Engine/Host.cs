namespace PocketProps.Engine;

/// <summary>The running engine: its services, and the frame that drives them. One per process, used from the main thread.</summary>
public static class Host
{
    /// <summary>A longer frame counts as this long, so a stall is not followed by a burst of catching up.</summary>
    public const float LongestFrame = 0.1f;

    private static SynchronizationContext? _outerContext;
    private static Painter _painter = null!;

    public static Machine Machine { get; private set; } = null!;
    public static Screen Screen => Machine.Screen;
    public static FrameClock Time { get; private set; } = null!;
    public static MainThread MainThread { get; private set; } = null!;
    public static Scene Scene { get; private set; } = null!;
    public static NodePool Pool { get; private set; } = null!;
    public static Scheduler Scheduler { get; private set; } = null!;
    public static Animator Animator { get; private set; } = null!;
    public static UserInput Input { get; private set; } = null!;
    public static PopupCatalogue Popups { get; private set; } = null!;
    public static ResourceLibrary Resources { get; private set; } = null!;
    public static KeyedAssets Assets { get; private set; } = null!;
    public static PictureLibrary Pictures { get; private set; } = null!;
    public static SoundEffects Sounds { get; private set; } = null!;
    public static FileStore Files { get; private set; } = null!;
    public static Preferences Preferences { get; private set; } = null!;
    public static Localizer Texts { get; private set; } = null!;
    public static NotificationCentre Notifications { get; private set; } = null!;
    public static Links Links { get; private set; } = null!;

    /// <summary>The frames per second that the program's loop should pace itself to.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>Starts afresh, with an empty scene, and makes the calling thread the main thread.</summary>
    public static void Start(Machine machine)
    {
        Machine = machine;
        LogConsole.Output = machine.Log;
        GlobalBroker.Reset();
        TargetFrameRate = 60;
        Time = new FrameClock();
        MainThread = new MainThread();
        _outerContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThread);

        Scene = new Scene();
        Resources = new ResourceLibrary();
        Pool = new NodePool(Scene.Root, Resources);
        Scheduler = new Scheduler(Time);
        Animator = new Animator();
        Input = new UserInput();
        Popups = new PopupCatalogue();
        Assets = new KeyedAssets();
        Pictures = new PictureLibrary(machine.Screen);
        Sounds = new SoundEffects(machine.Audio);
        Files = new FileStore(machine.DataFolder);
        Preferences = new Preferences(Files);
        Texts = new Localizer(Preferences, machine.System.PreferredLanguages, machine.AssetFolder);
        Notifications = new NotificationCentre(Files, machine.Clock);
        Links = new Links(machine.System, machine.LaunchLink);
        _painter = new Painter(machine.Renderer);
    }

    /// <summary>Advances everything by one frame. Time is handed in so that tests can step it.</summary>
    public static void Update(float seconds)
    {
        Time.Advance(Math.Clamp(seconds, 0, LongestFrame));

        // Counted first, or a load that a tap starts would land in this frame or the next, as the threads happen to run.
        int posted = MainThread.PostedCount;
        Input.Deliver();
        MainThread.RunPosted(posted);
        Scene.StartNewComponents();
        Scene.UpdateComponents(Time.Delta);
        Scheduler.Update();
        Animator.Update(Time.Delta);
        Scene.CarryOutDestruction();
    }

    /// <summary>Draws the scene. The caller presents the result.</summary>
    public static void Draw()
    {
        Pictures.Prefetch();
        _painter.Paint(Scene);
    }

    /// <summary>Gives unwritten saves a bounded time to reach the disk, then frees what the scene holds on the devices.</summary>
    public static void Stop(TimeSpan patience)
    {
        MainThread.WaitForWorkers(patience);
        Files.RetryFailedWrites();
        if (!Files.Flush(patience))
            LogConsole.Error("Closing with saves still unwritten.");

        // No component steps run here: they could start new saves or requests.
        foreach (var holder in Scene.Root.Descendants().SelectMany(node => node.Components).OfType<IDisposable>())
            holder.Dispose();
        Pictures.UnloadUnused();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }

    /// <summary>The full path of a file that ships with the app.</summary>
    public static string AssetPath(string relativePath) => Path.Combine(Machine.AssetFolder, relativePath);
}
