/*
 * Gives callers the registered services through ServiceLocator, all but Bridge, and holds no
 * references itself. Asking for a service before it is registered throws an ArgumentException, so
 * order matters at start-up: the constructors of BackgroundDataController and SoundDataController
 * already use Hub, which must be registered before either is built.
 */
using ZelkSdk;

namespace PocketProps;

/// <summary>Short names for the registered services. Each is looked up at the moment it is used.</summary>
public static class Services
{
    /// <summary>
    /// Read from GameSingleton and not from the locator, so Register has no effect on it.
    /// </summary>
    public static IZelkBridge Bridge => GameSingleton.Instance.NativeBridge;
    public static IMessageHub Hub => ServiceLocator.Instance.Resolve<IMessageHub>();
    public static AnalyticHelper Analytics => ServiceLocator.Instance.Resolve<AnalyticHelper>();
    public static AnalyticDataController Counters => ServiceLocator.Instance.Resolve<AnalyticDataController>();
    public static SettingController Settings => ServiceLocator.Instance.Resolve<SettingController>();
    public static BackgroundDataController Backgrounds => ServiceLocator.Instance.Resolve<BackgroundDataController>();
    public static SoundDataController Items => ServiceLocator.Instance.Resolve<SoundDataController>();
    public static VideoDataController Videos => ServiceLocator.Instance.Resolve<VideoDataController>();
    public static SimpleViewController Views => ServiceLocator.Instance.Resolve<SimpleViewController>();
    public static AdsHelper Ads => ServiceLocator.Instance.Resolve<AdsHelper>();
    public static AssetLoader Assets => ServiceLocator.Instance.Resolve<AssetLoader>();
}
