namespace PocketProps.Engine;

/// <summary>Plays sounds over one another.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a sound, some seconds into it, and answers a number by which it can be stopped.</summary>
    int Play(SoundClip clip, float from);

    /// <summary>Stops a sound; one that has ended is left alone.</summary>
    void Stop(int voice);
}
