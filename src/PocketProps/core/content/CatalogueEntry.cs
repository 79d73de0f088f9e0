using System.Text.Json;

namespace PocketProps;

/// <summary>A JSON object in a catalogue file. It knows where it stands, so that a fault in it can be named.</summary>
internal readonly struct CatalogueEntry(JsonElement element, string place)
{
    /// <summary>Reads a file under the asset folder. A fault gives none, and one error line with the file and the entry.</summary>
    public static T? ReadFile<T>(string path, Func<CatalogueEntry, T> read) where T : class => AssetFile.Read(path, bytes =>
    {
        using var document = JsonDocument.Parse(new MemoryStream(bytes));
        return read(new CatalogueEntry(document.RootElement, "the file"));
    });

    public bool Has(string name) => element.ValueKind == JsonValueKind.Object && element.TryGetProperty(name, out _);

    public string Text(string name) => Member(name, "a text", value => value.GetString() ?? throw new FormatException());

    public int Integer(string name) => Member(name, "a whole number", value => value.GetInt32());

    public float Number(string name) => Member(name, "a number", value => value.GetSingle());

    /// <summary>False when absent.</summary>
    public bool Flag(string name) => Has(name) && Member(name, "true or false", value => value.GetBoolean());

    public Picture Picture(string name) => Host.Pictures[Text(name)];

    public List<T> List<T>(string name, Func<JsonElement, T> read) =>
        Member(name, "a list", value => value.EnumerateArray().Select(read).ToList());

    public List<T> Entries<T>(string name, Func<CatalogueEntry, T> read) =>
        [.. List(name, value => value).Select((member, index) => read(new CatalogueEntry(member, $"{name}[{index}]")))];

    /// <summary>Reads a list of entries, each of which has an id of its own.</summary>
    public List<T> ListWithIds<T>(string name, Func<CatalogueEntry, T> read)
    {
        var ids = new HashSet<int>();
        return Entries(name, entry =>
        {
            entry.Require(ids.Add(entry.Integer("id")), $"it repeats the id {entry.Integer("id")}");
            return read(entry);
        });
    }

    public void Require(bool holds, string rule)
    {
        if (!holds)
            throw Fault(rule);
    }

    private T Member<T>(string name, string kind, Func<JsonElement, T> read)
    {
        try
        {
            return read(element.GetProperty(name));
        }
        catch (Exception error) when (error is KeyNotFoundException or InvalidOperationException or FormatException)
        {
            throw Fault($"its {name} must be {kind}");
        }
    }

    private InvalidDataException Fault(string rule) => new($"{place}: {rule}.");
}
