namespace PocketProps;

public sealed partial class GunViewController
{
    public const string VideoPlayerKey = "VideoPlayer";

    private const int StepsUntilCough = 30;
    private const int CoughClipId = VapeSmokeConfig.Strengths + 1;

    /// <summary>With the smoke bar at or below this, the hold was too short to exhale.</summary>
    private const float LeastSmoke = 0.005f;

    public required SoundClip _audioCough;
    public required SoundClip _blowingSmoke;

    /// <summary>The tint of the next smoke video.</summary>
    private Color tempColor;

    private SoundClip? _audioClipToPlay;

    /// <summary>The clip last chosen: 1 to 9 for the strengths, 10 for the cough.</summary>
    private int idClip;

    private BaseVideoPlayer? _videoPlayer;
    private VideoClip?[]? _smokeVideoClips;

    /// <summary>The first ninth of the bar that reaches the value.</summary>
    internal static int StrengthOf(float smoke)
    {
        int strength = 1;
        while (strength < VapeSmokeConfig.Strengths && smoke > (float)strength / VapeSmokeConfig.Strengths)
            strength++;
        return strength;
    }

    private async Task InitVideoPlayer()
    {
        var node = await Services.Assets.InstantiateAssetAsyncU(VideoPlayerKey, AssetTag.VapeScreen);
        _videoPlayer = node.Get<BaseVideoPlayer>();
        _videoPlayer.Init(ActionOnVideoComplete, ActionOnPlay);
    }

    private async Task LoadSmokeVideos()
    {
        _smokeVideoClips = null;
        if (Services.Videos.SmokeConfig is { } config)
            _smokeVideoClips = await Task.WhenAll(config.ListVideoSmoke.Select(LoadClip));

        // A clip that is damaged costs its own strength and no other.
        static async Task<VideoClip?> LoadClip(AssetReference clip)
        {
            try
            {
                return (VideoClip)await Services.Assets.LoadAssetAsyncU(clip, AssetTag.VapeScreen);
            }
            catch (IOException error)
            {
                DLog.LogError(error.Message);
                return null;
            }
        }
    }

    /// <summary>One frame of a hold on a vape.</summary>
    private void ShuckVape()
    {
        if (Prop is not { } prop)
            return;
        prop.SuckVape();
        if (prop.IsEmpty)
        {
            // The refill is offered when the video ends. With no video it has to be offered now, or it never would be.
            if (Exhale())
                return;
            SetNormal();
            OutOfEnergy();
        }
        else if (prop.CurrentSmokeEnergy >= StepsUntilCough)
        {
            _audioClipToPlay = _audioCough;
            StartBlowSmoke(isCouch: true);
        }
    }

    private bool Exhale()
    {
        _audioClipToPlay = _blowingSmoke;
        return StartBlowSmoke(isCouch: false);
    }

    /// <summary>Ends the hold with the smoke it has earned; false when no video follows.</summary>
    private bool StartBlowSmoke(bool isCouch)
    {
        _isFire = false;
        float smoke = smokeVapeProgressor.Value;
        if (!isCouch)
            DLog.Log("StartBlowSmoke: " + smoke);
        idClip = isCouch ? CoughClipId : StrengthOf(smoke);
        if ((!isCouch && smoke <= LeastSmoke) || _videoPlayer.Alive() is not { } player || _smokeVideoClips?[idClip - 1] is not { } clip)
        {
            Host.Sounds.StopEffects();
            return false;
        }

        if (isCouch)
            Host.Sounds.StopEffects();
        player.PlayVideo(clip, tempColor);
        fireAera.Node.SetActive(false);
        allGameUi.SetActive(false);
        hideUiButton.Node.SetActive(false);
        Prop?.OnBlowingSmoke();
        SetNormal();

        Services.Counters.CountSmoke(idClip);
        Services.Analytics.CountSmokeEvent(idClip, Services.Counters.GetCountSmoke(idClip));
        Services.Ads.HideRectAndBanner();
        TimingHelper.WaitNextFrameThenInvoke(() => Services.Ads.ShowBanner(GameConstants.GAME_VIEW_ID));
        return true;
    }

    private void ActionOnPlay()
    {
        Host.Sounds.StopEffects();
        Host.Sounds.Play(_audioClipToPlay);
    }

    private void ActionOnVideoComplete()
    {
        Prop?.ScaleNormalObject();
        Prop?.ReturnOriginPosition();
        VideoFinish();
        OutOfEnergy();
    }

    /// <summary>Stops the video and puts back what it had hidden.</summary>
    private void VideoFinish()
    {
        if (hideUiButton.IsOn)
            allGameUi.SetActive(true);
        hideUiButton.Node.SetActive(true);
        Prop?.ActiveGun();
        fireAera.Node.SetActive(true);
        _videoPlayer.Alive()?.StopVideo();
        Services.Ads.RenewRectAdsNextFrame();
    }
}
