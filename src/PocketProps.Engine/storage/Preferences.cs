using System.Globalization;

namespace PocketProps.Engine;

/// <summary>Small values by key. Changes reach the disk with <see cref="Save"/>.</summary>
public sealed class Preferences(FileStore files)
{
    private const string FileName = "preferences.json";

    private readonly Dictionary<string, string> _values = files.ReadOrSetAside(FileName, FlatJson.Parse) ?? [];

    public string? GetText(string key) => _values.GetValueOrDefault(key);

    public void SetText(string key, string value) => _values[key] = value;

    /// <summary>The number under a key; 0 when there is none.</summary>
    public int GetInt(string key) => int.TryParse(GetText(key), CultureInfo.InvariantCulture, out int value) ? value : 0;

    public void SetInt(string key, int value) => SetText(key, value.ToString(CultureInfo.InvariantCulture));

    public void Save()
    {
        var snapshot = new Dictionary<string, string>(_values);
        files.WriteInBackground(FileName, () => FlatJson.Write(snapshot));
    }
}
