namespace PocketProps;

/// <summary>The language chooser. Each toggle's node carries the <see cref="LanguageSwitch"/> of its language.</summary>
public sealed class LocalizationPopup : Component
{
    public required List<Toggle> _toggles;
    public required ToggleGroup _toggleGroup;
    private readonly List<LanguageSwitch> _setLanguages = [];
    private Popup popupRef = null!;

    protected override void OnStart()
    {
        popupRef = Node.Get<Popup>();
        _toggleGroup.KeepsOneOn = true;
        GameSingleton.Instance.GameTiming.Run(_PostInit());
        popupRef.ShowStarted += ActionOnShow;
        popupRef.HideStarted += ActionOnHide;
    }

    private static void ActionOnShow() => Services.Ads.ShowRectAds();

    private static void ActionOnHide() { }

    private IEnumerator<Wait> _PostInit()
    {
        yield return Wait.Frame;
        DLog.Log("~~~~~~~~~~~~~ _PostInit");
        string currentLanguage = Host.Texts.Language;
        foreach (var toggle in _toggles)
        {
            var language = toggle.Node.Get<LanguageSwitch>();
            _setLanguages.Add(language);
            toggle.IsOn = language.Language == currentLanguage;
            DLog.Log("language : " + language.Language);
            DLog.Log("currentLanguage : " + currentLanguage);
            DLog.Log("isOn : " + toggle.IsOn);

            // Added only now, so that marking the current language does not store it as a choice.
            toggle.TurnedOn += language.Apply;
        }
    }
}
