namespace PocketProps.Engine;

/// <summary>Plays one sound at a time, with pausing and looping.</summary>
public sealed class SoundSource : Component, IUpdatable
{
    private int? _voice;

    public SoundClip? Clip { get; set; }

    public bool Loops { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip. It stays at the clip's length when that has played to its end.</summary>
    public float Position { get; private set; }

    public bool IsMuted
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Sound();
        }
    }

    public void Play() => Set(isPlaying: Clip != null, position: 0);

    public void Pause() => Set(isPlaying: false, Position);

    public void Stop() => Set(isPlaying: false, position: 0);

    protected override void OnDisable() => Stop();

    void IUpdatable.Update(float seconds)
    {
        if (!IsPlaying || Clip == null || (Position += seconds) < Clip.Duration)
            return;
        Set(Loops, Loops ? 0 : Clip.Duration);
    }

    private void Set(bool isPlaying, float position)
    {
        (IsPlaying, Position) = (isPlaying, position);
        Sound();
    }

    private void Sound()
    {
        if (_voice is { } voice)
            Host.Machine.Audio.Stop(voice);
        _voice = IsPlaying && !IsMuted && Clip is { Samples.IsEmpty: false } ? Host.Machine.Audio.Play(Clip, Position) : null;
    }
}
