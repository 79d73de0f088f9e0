/*
 * Turns a map of texts into indented UTF-8 JSON and back, so that Preferences can keep its values
 * in a file.
 */
using System.Text.Json;

namespace PocketProps.Engine;

/// <summary>A JSON object whose members are all texts.</summary>
internal static class FlatJson
{
    /// <summary>
    /// A root that is no object, or a number or flag as a value, throws; null becomes an empty
    /// text, and the last of repeated names wins.
    /// </summary>
    public static Dictionary<string, string> Parse(byte[] json)
    {
        using var document = JsonDocument.Parse(new MemoryStream(json));
        var members = new Dictionary<string, string>();
        foreach (var member in document.RootElement.EnumerateObject())
            members[member.Name] = member.Value.GetString() ?? "";
        return members;
    }

    public static byte[] Write(Dictionary<string, string> members)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (name, value) in members)
                writer.WriteString(name, value);
            writer.WriteEndObject();
        }

        // Disposing the writer above has flushed its buffer into the stream.
        return stream.ToArray();
    }
}
