/*
 * Parses a JSON text once into maps of actions and bindings, then turns key changes into triggered
 * actions. The constructor subscribes OnKey to the host's input, and Dispose ends that. A key
 * reaches an action only through the device filter, an enabled map, an equal path and the binding
 * mask. Maps start disabled, so nothing is heard until SetEnabled or a map's own switch turns them
 * on.
 */
using System.Text.Json;

namespace PocketProps.Engine;

/// <summary>Named actions, in maps, and the keys bound to them, as a JSON text describes them.</summary>
public sealed class ActionSet : IDisposable
{
    public const string Keyboard = "Keyboard";

    private readonly List<ActionMap> _maps;

    public ActionSet(string json)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        Name = Text(root, "name");
        ControlSchemes = Each(root, "controlSchemes", scheme => Text(scheme, "name"));
        _maps = Each(root, "maps", map => new ActionMap(
            Text(map, "name"),
            Each(map, "actions", action => new NamedAction(Text(action, "name"), Text(action, "id"))),
            Each(map, "bindings", binding => new KeyBinding(Text(binding, "path"), Text(binding, "action")))));
        // Subscribed last, so a text that fails to parse leaves no handler behind.
        Host.Input.KeyChanged += OnKey;
    }

    public string Name { get; }

    public IReadOnlyList<string> ControlSchemes { get; }

    /// <summary>When set, only the bindings that match it are heard.</summary>
    public KeyBinding? BindingMask { get; set; }

    /// <summary>When set, only these devices are heard.</summary>
    public IReadOnlyList<string>? Devices { get; set; }

    public IEnumerable<NamedAction> Actions => _maps.SelectMany(map => map.Actions);

    public IEnumerable<KeyBinding> Bindings => _maps.SelectMany(map => map.Bindings);

    public ActionMap GetMap(string name) =>
        _maps.Find(map => map.Name == name) ?? throw new KeyNotFoundException($"There is no action map '{name}'.");

    public NamedAction? FindAction(string nameOrId, bool throwIfNotFound) =>
        Actions.FirstOrDefault(action => action.Name == nameOrId || action.Id == nameOrId)
        ?? (throwIfNotFound ? throw new KeyNotFoundException($"There is no action '{nameOrId}'.") : null);

    /// <summary>The position of the first binding that matches a mask, and its action; -1 when none does.</summary>
    public int FindBinding(KeyBinding mask, out NamedAction? action)
    {
        // The index runs across all maps in order: after a first map with 3 bindings, the second
        // map's first binding is 3.
        var bindings = Bindings.ToList();
        int index = bindings.FindIndex(binding => binding.Matches(mask));
        action = index < 0 ? null : FindAction(bindings[index].Action!, throwIfNotFound: false);
        return index;
    }

    public void SetEnabled(bool isEnabled) => _maps.ForEach(map => map.IsEnabled = isEnabled);

    public void Dispose() => Host.Input.KeyChanged -= OnKey;

    /// <summary>
    /// A missing property throws; a JSON null becomes empty text.
    /// </summary>
    private static string Text(JsonElement element, string name) => element.GetProperty(name).GetString() ?? "";

    /// <summary>
    /// Builds the list at once, because the document is disposed when the constructor ends.
    /// </summary>
    private static List<T> Each<T>(JsonElement element, string name, Func<JsonElement, T> read) =>
        [.. element.GetProperty(name).EnumerateArray().Select(read)];

    private void OnKey(string key, bool isDown)
    {
        // No list lets the keyboard through; a list without it, even an empty one, silences the
        // set.
        if (Devices?.Contains(Keyboard) == false)
            return;
        string path = $"<{Keyboard}>/{key}";
        foreach (var map in _maps.Where(map => map.IsEnabled))
        {
            // Without a mask, default has two nulls and matches every binding.
            foreach (var binding in map.Bindings.Where(binding => binding.Path == path && binding.Matches(BindingMask ?? default)))
                map.GetAction(binding.Action!).Trigger(isDown);
        }
    }
}
