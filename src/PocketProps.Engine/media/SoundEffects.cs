namespace PocketProps.Engine;

/// <summary>The app's sounds by name, and the player of one-off effects, which overlap.</summary>
public sealed class SoundEffects(IAudioOutput output)
{
    private readonly Dictionary<string, SoundClip> _clips = [];
    private readonly List<(int Voice, double EndsAt)> _playing = [];

    /// <summary>Every sound that has been named so far.</summary>
    public IEnumerable<SoundClip> All => _clips.Values;

    /// <summary>Muting also silences what is playing.</summary>
    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            if (value)
                StopEffects();
        }
    }

    /// <summary>A sound by its path under the sounds folder, without its ending.</summary>
    public SoundClip this[string name] =>
        _clips.TryGetValue(name, out var clip) ? clip : _clips[name] = new SoundClip($"sounds/{name}.wav");

    public void Play(SoundClip? clip)
    {
        if (IsMuted || clip == null || clip.Samples.IsEmpty)
            return;

        // The spare second covers a device that runs behind the frame clock.
        _playing.RemoveAll(static effect => effect.EndsAt + 1 < Host.Time.Now);
        _playing.Add((output.Play(clip, from: 0), Host.Time.Now + clip.Duration));
    }

    public void StopEffects()
    {
        foreach (var (voice, _) in _playing)
            output.Stop(voice);
        _playing.Clear();
    }

    /// <summary>Stops the effects and every <see cref="SoundSource"/>.</summary>
    public void StopAll()
    {
        StopEffects();
        foreach (var node in Host.Scene.Root.Descendants())
            node.Find<SoundSource>()?.Stop();
    }
}
