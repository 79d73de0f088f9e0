namespace PocketProps;

/// <summary>Plays one smoke clip at a time, visible only while it plays. The variants differ in how they show and hide it.</summary>
public abstract class BaseVideoPlayer : Component
{
    protected static readonly int PropertyFadeToColor = Material.PropertyId("_Color");

    public required ClipPlayer _videoPlayer;
    protected Color _colorToShow = Color.White;
    private Action? _actionOnVideoComplete;
    private Action? _actionOnVideoStart;

    public void Init(Action? actionOnVideoComplete, Action? actionOnPlay)
    {
        (_actionOnVideoComplete, _actionOnVideoStart) = (actionOnVideoComplete, actionOnPlay);
        SetAlphaValue(0);
        SetBackgroundVisible(false);
    }

    public void PlayVideo(VideoClip videoClip, Color color)
    {
        _colorToShow = color;
        _videoPlayer.Clip = videoClip;
        SetBackgroundVisible(true);
        PlayWhenPrepared();
    }

    public void StopVideo()
    {
        SetBackgroundVisible(false);
        SetAlphaValue(0);
        if (_videoPlayer.IsPlaying)
            _videoPlayer.Stop();
    }

    public bool IsVideoPlaying() => _videoPlayer.Alive()?.IsPlaying == true;

    /// <summary>Plays the clip that is already set, in white.</summary>
    public void Test()
    {
        _colorToShow = Color.White;
        PlayWhenPrepared();
    }

    /// <summary>Makes the video visible at 1 and invisible at 0.</summary>
    protected abstract void SetAlphaValue(float value);

    protected abstract void SetBackgroundVisible(bool isVisible);

    protected override void OnStart()
    {
        _videoPlayer.Prepared += PlayVideo;
        _videoPlayer.Ended += () => _actionOnVideoComplete?.Invoke();
    }

    private void PlayWhenPrepared()
    {
        if (_videoPlayer.IsPrepared)
        {
            PlayVideo();
            return;
        }

        SetAlphaValue(0);
        _videoPlayer.Prepare();
    }

    private void PlayVideo()
    {
        SetAlphaValue(1);
        _videoPlayer.Play();
        _actionOnVideoStart?.Invoke();
    }
}
