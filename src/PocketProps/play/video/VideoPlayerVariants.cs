namespace PocketProps;

/// <summary>Shows the video through the material's colour, so it takes the tint, and has a backdrop.</summary>
public sealed class VideoPlayerMp4 : BaseVideoPlayer
{
    public required Sprite bgSpriteRenderer;

    protected override void SetAlphaValue(float value)
    {
        _colorToShow = _colorToShow with { A = value };
        _videoPlayer.Material.SetColor(PropertyFadeToColor, _colorToShow);
    }

    protected override void SetBackgroundVisible(bool isVisible) =>
        bgSpriteRenderer.Color = bgSpriteRenderer.Color with { A = isVisible ? 1 : 0 };
}

/// <summary>Shows the video through the material's opacity. It ignores the tint and has no backdrop.</summary>
public sealed class VideoPlayerWebM : BaseVideoPlayer
{
    private static readonly int PropertyOpacity = Material.PropertyId("_Opacity");

    protected override void SetAlphaValue(float value) => _videoPlayer.Material.SetFloat(PropertyOpacity, value);

    protected override void SetBackgroundVisible(bool isVisible) { }
}
