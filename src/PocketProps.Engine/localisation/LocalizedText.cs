namespace PocketProps.Engine;

/// <summary>Keeps the <see cref="Label"/> on its node showing a term's text in the current language.</summary>
public sealed class LocalizedText : Component
{
    public string Term
    {
        get;
        set
        {
            field = value;
            if (IsEnabled)
                Refresh();
        }
    } = "";

    protected override void OnEnable()
    {
        Host.Texts.LanguageChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable() => Host.Texts.LanguageChanged -= Refresh;

    private void Refresh() => Node.Get<Label>().Text = Host.Texts.Translate(Term);
}
