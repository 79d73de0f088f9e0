namespace PocketProps.Engine;

/// <summary>
/// Plays a <see cref="VideoClip"/> into a material. It never starts by itself, is prepared only once the first
/// frame is there, keeps time by skipping frames, and does not loop.
/// </summary>
public sealed class ClipPlayer : Component, IUpdatable, IDisposable
{
    private readonly LiveTexture _texture = new();
    private ClipStream? _stream;
    private object? _preparation;
    private float _time;

    /// <summary>Also raised for a clip that turns out damaged, which then ends at once: nobody is left waiting.</summary>
    public event Action? Prepared;

    public event Action? Ended;

    public required Material Material { get; init; }

    public VideoClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public bool IsPrepared { get; private set; }

    public bool IsPlaying { get; private set; }

    public void Prepare()
    {
        Stop();
        if (Clip is not { } clip)
            return;

        object preparation = _preparation = new object();
        var decoder = Host.Machine.Decoder;
        string file = Host.AssetPath(clip.Path);
        Host.MainThread.RunOnWorker(() => new ClipStream(decoder, file, clip.Path), stream => Finish(preparation, stream), error =>
        {
            AssetFile.Report(clip.Path, error);
            Finish(preparation, null);
        });
    }

    /// <summary>Starts a clip that has been prepared.</summary>
    public void Play() => IsPlaying = IsPrepared;

    /// <summary>Ends playing or preparing, and frees the decoder and the texture.</summary>
    public void Stop()
    {
        _stream?.Dispose();
        _texture.Clear();
        (_stream, _preparation, _time, IsPrepared, IsPlaying) = (null, null, 0, false, false);
    }

    public void Dispose() => Stop();

    protected override void OnCreate() => Material.MainTexture = _texture;

    void IUpdatable.Update(float seconds)
    {
        if (!IsPlaying)
            return;
        var info = Clip!.Info;
        if (_stream == null || _time >= info.Duration)
        {
            Stop();
            Guard.Raise(Ended);
            return;
        }

        _stream.ShowFrame((int)(_time / info.Duration * info.FrameCount), _texture);
        _time += seconds;
    }

    private void Finish(object preparation, ClipStream? stream)
    {
        if (preparation != _preparation)
        {
            stream?.Dispose();
            return;
        }

        (_stream, IsPrepared) = (stream, true);
        Guard.Raise(Prepared);
    }
}
