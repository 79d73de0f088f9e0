namespace ZelkSdk;

/// <summary>
/// An event's parameters as the SDK expects them: one JSON object in plain ASCII, with no white space. Written by
/// hand because the standard writer escapes other characters, and in upper case.
/// </summary>
internal static class EventJson
{
    public static string Write(Dictionary<string, string?> parameters) =>
        "{" + string.Join(',', parameters.Select(parameter => $"{Quote(parameter.Key)}:{Quote(parameter.Value)}")) + "}";

    private static string Quote(string? text) => text == null ? "null" : $"\"{string.Concat(text.Select(Escape))}\"";

    private static string Escape(char unit) => unit switch
    {
        '"' => "\\\"",
        '\\' => @"\\",
        '\b' => @"\b",
        '\t' => @"\t",
        '\n' => @"\n",
        '\f' => @"\f",
        '\r' => @"\r",
        < ' ' or > '~' => $@"\u{(int)unit:x4}",
        _ => unit.ToString(),
    };
}
