namespace PocketProps.Engine;

/// <summary>A camera's live picture. The camera is open only between <see cref="Start"/> and <see cref="Stop"/>.</summary>
public sealed class CameraFeed(CameraInfo camera, int width, int height, int framesPerSecond) : LiveTexture, IDisposable
{
    private ICameraStream? _stream;

    /// <summary>The camera was refused or unplugged while it was open, and the feed has stopped.</summary>
    public event Action? Lost;

    public bool IsRunning => _stream != null;

    /// <summary>Opens the camera. One that will not open is logged, and the feed stays stopped.</summary>
    public void Start()
    {
        _stream ??= Host.Machine.Cameras.Open(camera, width, height, framesPerSecond);
        if (_stream == null)
            LogConsole.Warning($"The camera '{camera.Name}' cannot be opened.");
    }

    public void Stop()
    {
        _stream?.Dispose();
        _stream = null;
        Clear();
    }

    public void Dispose() => Stop();

    internal override void Poll()
    {
        // Not in the middle of drawing, which has left out all that lies behind the camera's picture.
        if (_stream?.Failure != null)
            Host.MainThread.Post(GiveUp);
        else if (_stream?.TakeFrame() is { } frame)
            Show(frame.Width, frame.Height, frame.Bytes);
    }

    private void GiveUp()
    {
        if (_stream?.Failure is not { } failure)
            return;
        LogConsole.Warning($"The camera '{camera.Name}' {failure}.");
        Stop();
        Guard.Raise(Lost);
    }
}
