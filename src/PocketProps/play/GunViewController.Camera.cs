/*
 * Shows the rear camera's picture on the play screen while showCamToggle is on. ShowCamPreview
 * starts it at once when permission is there; otherwise it sets _isPendingShowCam and asks, and
 * the granted message completes the start. A denial, a feed that does not run or a lost camera
 * turns the toggle off again.
 */
namespace PocketProps;

public sealed partial class GunViewController
{
    private const int CameraFrameRate = 60;

    public required Toggle showCamToggle;
    public required LiveImage _rawImage;

    private bool _isPendingShowCam;
    private bool _cameraInit;
    private CameraFeed? _backCamTexture;

    private void ShowCamPreview()
    {
        if (Services.Bridge.IsCameraPermissionGranted())
        {
            StartCamPreview();
            return;
        }

        // Set before asking: the bridge may answer from inside the call.
        _isPendingShowCam = true;
        Services.Bridge.RequestCameraPermission();
    }

    private void StartCamPreview()
    {
        // The flag is set even when no rear camera was found, so the cameras are listed once and
        // not at each start.
        if (!_cameraInit)
            InitCamPreview();
        _cameraInit = true;

        _backCamTexture?.Start();
        // This also fails for a null feed, so a device without a rear camera ends in the else
        // branch.
        if (_backCamTexture is { IsRunning: true })
            _rawImage.Node.SetActive(true);
        else
            showCamToggle.IsOn = false;
        Services.Analytics.CountUseCameraEvent(++Services.Counters.CountUseCamera);
    }

    /// <summary>Also withdraws a wish that still waits for its permission.</summary>
    private void HideCamPreview()
    {
        _isPendingShowCam = false;
        _rawImage.Node.SetActive(false);
        _backCamTexture?.Stop();
    }

    private void InitCamPreview()
    {
        var cameras = Host.Machine.Cameras.List();
        if (cameras.Count == 0)
            showCamToggle.Node.SetActive(false);

        // Width and height change places because a camera's picture lies on its side.
        var root = GameSingleton.Instance;
        // The query is lazy, so a feed is made for the first rear camera alone. With front cameras
        // only, the result is null.
        _backCamTexture = cameras.Where(camera => !camera.IsFrontFacing)
            .Select(camera => new CameraFeed(camera, root.ScreenHeight, root.ScreenWidth, CameraFrameRate))
            .FirstOrDefault();
        _backCamTexture?.Lost += () => showCamToggle.IsOn = false;
        _rawImage.Texture = _rawImage.Material.MainTexture = _backCamTexture;
    }

    private void OnCameraPermissionGranted(CameraPermissionGrantedEvent granted)
    {
        // The wish may have been withdrawn by HideCamPreview while the question was open.
        if (!_isPendingShowCam)
            return;
        _isPendingShowCam = false;

        // Without asking the bridge again: the desktop's always says no, and the asking would never end.
        StartCamPreview();
    }

    private void OnCameraPermissionDenied(CameraPermissionDeniedEvent denied)
    {
        // This instruction adds a popup whose confirm button opens the app's settings; with any
        // other, the toggle just goes off.
        if (denied.Instruction == "ShowAlert")
        {
            PopupStackRegistry.Open(GameConstants.POPUP_ALERT_NAME, popup =>
            {
                var alert = popup.Get<AlertPopup>();
                alert.SetTitleTermKey("key_alert");
                alert.SetMessageTermKey("key_camera_permission_message");
                alert.SetConfirmButton(Services.Bridge.ShowAppSetting);
            });
        }

        showCamToggle.IsOn = false;
    }
}
