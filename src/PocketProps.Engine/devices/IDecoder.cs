namespace PocketProps.Engine;

/// <summary>Reads picture and clip files. Called from worker threads; a file that cannot be read throws.</summary>
public interface IDecoder
{
    Vector2 ReadSize(string path);

    /// <summary>Decodes a picture, resampled by a factor of at most 1.</summary>
    IPixels Decode(string path, float scale);

    IClipReader OpenClip(string path);
}

/// <summary>Rows of premultiplied RGBA, top row first.</summary>
public interface IPixels : IDisposable
{
    int Width { get; }
    int Height { get; }
    bool IsOpaque { get; }
    ReadOnlySpan<byte> Bytes { get; }
}

public interface IClipReader : IDisposable
{
    ClipInfo Info { get; }

    /// <summary>Decodes a frame. Frames are asked for in rising order, with gaps when playback is behind.</summary>
    void Decode(int frame, Span<byte> pixels);
}

public readonly record struct ClipInfo(int Width, int Height, int FrameCount, float Duration);
