namespace PocketProps;

/// <summary>Plays a click when the button or toggle on its node is released.</summary>
public sealed class ButtonClickSound : Component
{
    public required SoundClip sound;

    protected override void OnStart() => Node.Find<Pressable>()?.Released += () => Host.Sounds.Play(sound);
}
