namespace PocketProps.Engine;

/// <summary>Holds one language, to be made the current one.</summary>
public sealed class LanguageSwitch(string language) : Component
{
    public string Language => language;

    public void Apply() => Host.Texts.SwitchTo(language);
}
