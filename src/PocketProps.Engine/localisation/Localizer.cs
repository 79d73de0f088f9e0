namespace PocketProps.Engine;

/// <summary>Turns terms into texts. Each language is a file in the texts folder, named by its two-letter code.</summary>
public sealed class Localizer
{
    private const string Fallback = "en";
    private const string PreferenceKey = "language";

    private readonly Dictionary<string, Dictionary<string, string>> _tables = [];
    private readonly Preferences _preferences;
    private readonly string _assetFolder;

    /// <summary>Starts in the stored language, else in the first of the user's that there are texts for, else in English.</summary>
    public Localizer(Preferences preferences, IReadOnlyList<string> systemLanguages, string assetFolder)
    {
        (_preferences, _assetFolder) = (preferences, assetFolder);
        Language = systemLanguages.Prepend(preferences.GetText(PreferenceKey)).FirstOrDefault(IsOffered) ?? Fallback;
    }

    public event Action? LanguageChanged;

    public string Language { get; private set; }

    /// <summary>Switches every localised text, and keeps the choice for later launches.</summary>
    public void SwitchTo(string language)
    {
        Language = language;
        _preferences.SetText(PreferenceKey, language);
        _preferences.Save();
        Guard.Raise(LanguageChanged);
    }

    /// <summary>The term's text in the current language, else in English, else the term itself.</summary>
    public string Translate(string term) => Table(Language).GetValueOrDefault(term) ?? Table(Fallback).GetValueOrDefault(term) ?? term;

    private static string FileOf(string language) => $"texts/{language}.json";

    private bool IsOffered(string? language) => language is { Length: 2 } && File.Exists(Path.Combine(_assetFolder, FileOf(language)));

    private Dictionary<string, string> Table(string language)
    {
        if (!_tables.TryGetValue(language, out var table))
            _tables[language] = table = AssetFile.Read(FileOf(language), FlatJson.Parse) ?? [];
        return table;
    }
}
