/*
 * Runs the launch as a chain of timed routines. OnStart starts _Start, which goes through consent,
 * the layouts, the data and the opening advertisement in that order, and then lets _LoadingEffect
 * fill the bar and hide the view. The view's HideStarted event calls HandOver, which shows the
 * mode screen and has this node destroyed after a delay. The steps share _currentProgress, which
 * drives the bar until the final fill.
 */
using System.Reactive.Disposables;
using System.Reactive.Linq;
using static PocketProps.GameConstants;

namespace PocketProps;

/// <summary>The first screen of every launch: it waits for consent, makes the screens, loads the data and hands over.</summary>
public sealed class FirstLoadingView : Component
{
    /// <summary>The steps take the bar this far; the rest is the final fill.</summary>
    public const float StepsEnd = 0.9f;

    public const float FillStep = 0.015f;
    public const float FillStepSeconds = 0.1f;

    /// <summary>
    /// One step at the start, three for the layouts and five for the data give 9 × 0.05 = 0.45. Ten
    /// advertisement waits would add 0.5, but IncreaseProgress stops at StepsEnd. Loading events
    /// add steps of the same size.
    /// </summary>
    private const float _progressStep = 0.05f;
    private const int OpenAdWaits = 10;

    public required ProgressIndicator loadingProgressor;
    private readonly bool _openAdsLoaded = false;
    private readonly CompositeDisposable _compositeDisposable = [];
    private View? _viewRef;
    private float _currentProgress;

    internal void _StartFlow()
    {
        Services.Analytics.OpenViewEvent(FIRST_VIEW_NAME);
        _currentProgress = 0;
        TimingHelper.WaitNextFrameThenInvoke(() => { });
    }

    protected override void OnEnable() => _compositeDisposable.Add(GlobalBroker.Receive<LoadingEvents>().Subscribe(OnGetLoadingEvent));

    protected override void OnDisable() => _compositeDisposable.Clear();

    protected override void OnStart()
    {
        _viewRef = Node.Find<View>();
        _viewRef?.HideStarted += HandOver;
        Begin(_Start());
    }

    /// <summary>Starts a routine; yielding the answer waits until it has ended.</summary>
    private static Wait Begin(IEnumerator<Wait> routine, Tick tick = Tick.Normal) =>
        Wait.For(GameSingleton.Instance.GameTiming.Run(routine, tick));

    /// <summary>
    /// The second flag matters only when the open count is 1: that launch needs both flags, another
    /// launch just the first.
    /// </summary>
    private static bool IsOpenAdAllowed() =>
        Services.Bridge.GetRemoteConfigBoolValue(RK_SHOW_OPEN_ADS)
        && (Services.Bridge.GetRemoteConfigBoolValue(RK_SHOW_OPEN_ADS_FIRST_OPEN) || Services.Settings.OpenCount != 1);

    /// <summary>A query that fails means "not yet": no advertisement may come before the user has answered.</summary>
    private static bool IsConsentSettled()
    {
        bool isSettled = false;
        Guard.Raise(() => isSettled = Services.Bridge.IsConsentFlowFinish());
        return isSettled;
    }

    private static IEnumerator<Wait> WaitConsentFlow()
    {
        while (!IsConsentSettled())
        {
            DLog.Log("WaitConsentFlow !");
            yield return Wait.Seconds(1);
        }
    }

    private IEnumerator<Wait> _Start()
    {
        _currentProgress = 0;
        IncreaseProgress();
        yield return Wait.Frame;
        yield return Begin(WaitConsentFlow());
        yield return Begin(LoadViews());
        yield return Begin(LoadDatas());
        yield return Begin(WaitOpenAdsLoaded());
        // Nothing waits for this last routine. _Start ends here, and the Hide call at the end of
        // the fill carries the flow on to HandOver.
        Begin(_LoadingEffect(), Tick.Slow);
    }

    private IEnumerator<Wait> LoadViews()
    {
        var canvas = Host.Scene.FindTagged(new Tag(TAG_UI, TAG_NAME_MAIN));
        foreach (string path in new[] { LAYOUT_SELECT_MODE, LAYOUT_SELECT_SOUND, LAYOUT_GAME_VIEW })
        {
            // ObserveOn brings the layout to the main thread before Place adds it to the scene.
            // The loop itself waits only a frame between requests.
            ObservableExt.Resource<Template>(path).ObserveOn(Host.MainThread).Subscribe(layout => Place(layout, path, canvas));
            yield return Wait.Frame;
        }
    }

    private void Place(Template? layout, string path, Node? canvas)
    {
        if (layout == null)
        {
            DLog.LogError("cant load data from: " + path);
            return;
        }

        var instance = layout.Instantiate(canvas);
        (instance.Position, instance.Rotation) = (Vector3.Zero, Vector3.Zero);
        var view = instance.Get<BaseCustomUIView>();
        // Other code finds a screen by this id, as HandOver does for the mode screen.
        Services.Views.ViewRegister(view.ViewId, view);
        instance.SetActive(true);
        LogConsole.Info(instance.Name);
        IncreaseProgress();
    }

    private IEnumerator<Wait> LoadDatas()
    {
        // The services run one after another in this order. The whole step precedes the opening
        // advertisement, because IsOpenAdAllowed reads the open count from Settings.
        IDataLoader[] services = [Services.Settings, Services.Items, Services.Backgrounds, Services.Videos, Services.Counters];
        foreach (var service in services)
        {
            yield return Begin(service.Start());
            IncreaseProgress();
        }

        yield return Wait.Frame;
    }

    private IEnumerator<Wait> WaitOpenAdsLoaded()
    {
        var bridge = Services.Bridge;
        // The first reason that applies becomes the refusal. Null means that the advertisement may
        // be requested, and the pattern then fails.
        if ((!bridge.AdMobCanRequestAds() ? "AdMobCanRequestAds false" : !IsOpenAdAllowed() ? "Dont show open ads" : null) is { } refusal)
        {
            DLog.Log(refusal);
            yield return Wait.Frame;
            yield break;
        }

        DLog.Log("Load Open Ads");
        bridge.LoadOpenAppAds();
        // Also records how the loop ended. An advertisement found after three waits leaves 7, and
        // it is shown; ten waits used up leave 0, and it is not.
        int waitsLeft = OpenAdWaits;
        for (; !bridge.IsOpenAppAdsAvailable() && waitsLeft > 0; waitsLeft--)
        {
            yield return Wait.Seconds(1);
            IncreaseProgress();
        }

        DLog.Log(waitsLeft > 0 ? "Open Ads Loaded!" : "Open Ads Load Failed");
        if (waitsLeft > 0)
            bridge.ShowOpenAppAds();
    }

    /// <summary>Creeps through the bar's last tenth, and then hides the screen, which starts the hand-over.</summary>
    private IEnumerator<Wait> _LoadingEffect()
    {
        // A bar above 0.8 continues from where it is, and a lower one jumps to StepsEnd. From 0.9
        // there are seven passes, the last at 0.99, because the next value, 1.005, ends the loop.
        // That makes seven waits of 0.1 seconds.
        for (float v = loadingProgressor.Value > 0.8f ? loadingProgressor.Value : StepsEnd; v < 1; v += FillStep)
        {
            loadingProgressor.PlayTo(v);
            yield return Wait.Seconds(FillStepSeconds);
        }

        _viewRef?.Hide();
    }

    private void HandOver()
    {
        // Guarded, because nothing else would ever show the mode screen.
        Guard.Raise(() =>
        {
            if (Services.Settings.OpenCount >= 2)
                Services.Bridge.EnableAdsInter();
            if (_openAdsLoaded && IsOpenAdAllowed())
                Services.Bridge.ShowOpenAppAds();
        });
        Services.Views.GetDestination(SELECT_MODE_VIEW_NAME)?.Show();
        TimingHelper.WaitThenInvoke(1, Node.Destroy);
    }

    private void IncreaseProgress() => loadingProgressor.PlayTo(_currentProgress = Math.Min(_currentProgress + _progressStep, StepsEnd));

    private void OnGetLoadingEvent(LoadingEvents loaded) => loadingProgressor.PlayTo(_currentProgress += _progressStep);
}
