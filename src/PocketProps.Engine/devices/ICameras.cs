namespace PocketProps.Engine;

public interface ICameras
{
    IReadOnlyList<CameraInfo> List();

    /// <summary>Opens a camera in the format nearest to the one asked for, or answers none when it cannot be opened.</summary>
    ICameraStream? Open(CameraInfo camera, int width, int height, int framesPerSecond);
}

public readonly record struct CameraInfo(uint Id, string Name, bool IsFrontFacing);

public interface ICameraStream : IDisposable
{
    /// <summary>Why no more frames will come, such as "was unplugged"; none while they may.</summary>
    string? Failure { get; }

    /// <summary>The next frame, which stays the stream's and holds until the next call, or none when there is no new one yet.</summary>
    IPixels? TakeFrame();
}
