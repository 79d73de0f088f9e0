using Scipts.Common.ScreenAdapter;

namespace PocketProps;

/// <summary>Places the video player by the screen's shape, and lifts it above the small native banner.</summary>
public sealed class VideoPlayerPositionBaseOnScreenRatio : BaseScreenRatio
{
    public int _offsetPositionForNativeBanner;

    protected override void Adapt() => Node.Position = GetValueAboveNativeBanner(_offsetPositionForNativeBanner);
}
