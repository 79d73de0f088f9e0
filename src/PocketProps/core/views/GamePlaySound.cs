/*
 * Puts one SoundSource behind play, pause, stop, loop and mute calls. Its clip is shared state:
 * PlaySound and PauseSound both replace it, and CheckFinishSound compares the position with the
 * duration of whichever is set.
 */
namespace PocketProps;

/// <summary>The game-play audio source, which the sound setting mutes. The first one created is the instance.</summary>
public sealed class GamePlaySound : Component
{
    public required SoundSource audioSource;
    public SoundClip? audioClipTest;

    public static GamePlaySound? Instance { get => field.Alive(); private set; }

    /// <summary>True mutes.</summary>
    public void OnOffSound(bool value) => audioSource.IsMuted = value;

    public void PlaySound(SoundClip audioClip)
    {
        audioSource.Clip = audioClip;
        audioSource.Play();
    }

    public void PauseSound(SoundClip audioClip)
    {
        audioSource.Clip = audioClip;
        audioSource.Pause();
    }

    public void StopSound()
    {
        if (audioSource.IsPlaying)
            audioSource.Stop();
    }

    public void LoopSound(bool value) => audioSource.Loops = value;

    public bool IsPlaySound() => audioSource.IsPlaying;

    public bool CheckFinishSound() => audioSource.Position == audioSource.Clip?.Duration;

    internal static void Reset() => Instance = null;

    /// <summary>
    /// The left side reads through Alive(), so a later component takes the slot only when that read
    /// gives null.
    /// </summary>
    protected override void OnCreate() => Instance ??= this;
}
