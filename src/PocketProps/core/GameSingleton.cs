using ZelkSdk;

namespace PocketProps;

/// <summary>The app's root. Its creation makes the bridge and the services, so it comes first in the first scene.</summary>
public sealed class GameSingleton : PersistentSingleton<GameSingleton>
{
    public Scheduler timing = null!;
    private IZelkBridge nativeBridge = null!;
    private (int Width, int Height) _screenSizeCache;
    private float _screenRatioCache;

    /// <summary>True while the settings popup is visible.</summary>
    public bool InSettingPopup;

    /// <summary>True while the play screen is shown.</summary>
    public bool InGameView;

    public IZelkBridge NativeBridge => nativeBridge;

    public int ScreenWidth => _screenSizeCache.Width;

    public int ScreenHeight => _screenSizeCache.Height;

    /// <summary>Width divided by height.</summary>
    public float ScreenRatio => _screenRatioCache;

    public Scheduler GameTiming => timing;

    internal static Func<IZelkBridge> BridgeFactory { get; set; } = () => new AndroidBridge();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsTheInstance)
            return;
        InitServices();
        _screenSizeCache = (Host.Screen.Width, Host.Screen.Height);
        _screenRatioCache = (float)Host.Screen.Width / Host.Screen.Height;
    }

    private void InitServices()
    {
        DLog.enableLogInfo = GameConstants.SHOW_LOG;
        DLog.enableLogWarning = GameConstants.SHOW_LOG;
        DLog.enableLogError = GameConstants.SHOW_LOG;
        LogConsole.Info("Hahahha InitServices 11111111");
        nativeBridge = BridgeFactory();

        // The hub comes first: several of the constructors below subscribe to it.
        var services = ServiceLocator.Instance;
        services.Register<IMessageHub>(new MessageHub());
        services.Register<IRandomService>(new CustomRandom());
        services.Register(new AnalyticHelper());
        services.Register(new AnalyticDataController());
        services.Register(new SettingController());
        services.Register(new BackgroundDataController());
        services.Register(new SoundDataController());
        services.Register(new VideoDataController());
        services.Register(new SimpleViewController());
        services.Register(new AdsHelper(nativeBridge));
        services.Register(new AssetLoader());
        services.Register(new AndroidNotificationHelper());
        LogConsole.Info("Hahahha InitServices");
    }
}
