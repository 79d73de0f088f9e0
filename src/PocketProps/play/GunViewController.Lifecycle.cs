/*
 * Ties the play screen's controller to the life of its view. OnStart attaches the handlers for the
 * view's show, visible and hidden moments and for the toggles and the fire area. OnViewShow
 * readies a visit with new subscriptions and the higher frame rate, and OnViewHidden and OnDisable
 * take apart what the visit set up. _active is true from show start to disable.
 */
using System.Reactive.Disposables;

namespace PocketProps;

public sealed partial class GunViewController
{
    private const int PlayFrameRate = 60;
    private const int MenuFrameRate = 30;

    public required Button backButton;

    /// <summary>The strip's picks, from show start to hidden.</summary>
    private readonly CompositeDisposable _disposable = [];

    /// <summary>The rate popup's closing, from enable to disable.</summary>
    private readonly CompositeDisposable _compositeDisposable = [];

    /// <summary>The hub's messages, from show start to disable.</summary>
    private readonly CompositeDisposable _subscriptionTokens = [];

    private bool _active;
    private RoutineHandle _updateCoroutineHandle;
    private View _viewRef = null!;

    /// <summary>False while smoke plays.</summary>
    public bool CanBack() => _videoPlayer.Alive()?.IsVideoPlaying() != true;

    protected override void OnEnable() => _compositeDisposable.Add(GlobalBroker.Receive<HidePopupRateUs>().Subscribe(OutOfEnergyAction));

    protected override void OnStart()
    {
        _updateCoroutineHandle = Host.Scheduler.Run(_CustomUpdate());
        _colorPicker.ColorChanged += OnChangeColor;

        _viewRef = Node.Get<View>();
        _viewRef.ShowStarted += OnViewShow;
        _viewRef.BecameVisible += OnViewVisible;
        _viewRef.BecameHidden += OnViewHidden;
        backButton.Released += OnBackButton;

        Wire(hideUiButton, ShowUi, HideUi);
        Wire(colorPickToggle, OpenColorPanel, CloseColorPanel);
        Wire(listBackGround, OpenBackgroundPanel, CloseBackgroundPanel);
        Wire(slotItemToggle, OpenStrip, CloseStrip);
        fireAera.Pressed += OnFireAreaPressed;
        fireAera.Released += OnFireAreaReleased;
        _settingController = Services.Settings;
        Wire(showCamToggle, ShowCamPreview, HideCamPreview);
    }

    protected override void OnDisable()
    {
        DLog.Log("OnDisable", Color.Red);
        // Read before _active is cleared below: the host's sounds are shared, so a screen that was
        // not shown must leave them alone.
        if (_active)
            Host.Sounds.StopEffects();

        // A finger that is down when the screen closes sends no release; the next item would fire by itself.
        _active = _isFire = false;
        RecycleObject();
        _subscriptionTokens.Clear();
        _compositeDisposable.Clear();
        Host.TargetFrameRate = MenuFrameRate;
        HideHandTut();
        HideGuildText();
        HideColorTut();
        HideCamPreview();
    }

    /// <summary>
    /// OnStart starts this routine and OnEnable does not, so killing it at disable would leave a
    /// later visit without it.
    /// </summary>
    protected override void OnDestroy() => Host.Scheduler.Kill(_updateCoroutineHandle);

    private static void Wire(Toggle toggle, Action turnedOn, Action turnedOff)
    {
        toggle.TurnedOn += turnedOn;
        toggle.TurnedOff += turnedOff;
    }

    private void OnViewShow()
    {
        DLog.Log("OnViewVisible", Color.Green);
        slotItemToggle.IsOn = false;
        GameSingleton.Instance.InGameView = _active = true;
        // A permission answer left over from an earlier visit must not start the camera in this
        // one.
        _isPendingShowCam = false;

        // OnViewHidden leaves these in place, so a second show with no disable between would
        // otherwise handle each message twice.
        _subscriptionTokens.Clear();
        _subscriptionTokens.Add(Services.Hub.Subscribe<ReloadGunEvent>(OnReload));
        _subscriptionTokens.Add(Services.Hub.Subscribe<CameraPermissionGrantedEvent>(OnCameraPermissionGranted));
        _subscriptionTokens.Add(Services.Hub.Subscribe<CameraPermissionDeniedEvent>(OnCameraPermissionDenied));
        showCamToggle.IsOn = false;

        // Nothing waits for these loads. A hold that ends before they finish finds no player or
        // clip, and StartBlowSmoke then returns false.
        if (_soundConfig.type == SoundType.VAPE)
            Task.WhenAll(InitVideoPlayer(), LoadSmokeVideos()).Forget();
        _disposable.Clear();
        _disposable.Add(GlobalBroker.Receive<ClickSlotCellItemEvent>().Subscribe(OnChangeObject));
        Host.TargetFrameRate = PlayFrameRate;
    }

    private void OnViewVisible()
    {
        ShowInter();
        Services.Ads.RenewRectAds();
        Services.Bridge.EnableAdsInter();
    }

    private void OnViewHidden()
    {
        _disposable.Clear();
        GameSingleton.Instance.InGameView = false;
        // Has to run before the assets are cleaned, because the player it stops was instantiated
        // under the VapeScreen tag.
        VideoFinish();
        // Leads to ShowUi when the interface was hidden, which also takes back the picture's
        // enlargement and lift.
        hideUiButton.IsOn = true;
        Services.Ads.HideRectAndBanner();
        Services.Assets.CleanAssetWithTag(AssetTag.GameplayScene);
        Services.Assets.CleanAssetWithTag(AssetTag.VapeScreen);
    }

    private void OnBackButton()
    {
        // With no item list registered the screen stays open, and no ad is asked for.
        if (Services.Views.GetDestination(GameConstants.SELECT_SOUND_VIEW_NAME) is not { } itemList)
            return;
        itemList.Show();
        _viewRef.Hide();
        Services.Ads.ShowInterIf(GameConstants.GameViewBackToSelectView);
    }
}
