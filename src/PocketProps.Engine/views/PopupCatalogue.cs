namespace PocketProps.Engine;

/// <summary>Makes popups by name.</summary>
public sealed class PopupCatalogue
{
    /// <summary>The tag of the canvas that popups are put on.</summary>
    public static readonly Tag CanvasTag = new("Popup", "Canvas");

    private readonly Dictionary<string, Template> _templates = [];

    public IEnumerable<string> Names => _templates.Keys;

    public Node? Canvas => Host.Scene.FindTagged(CanvasTag);

    public void Register(string name, Func<Node> build) => _templates[name] = new Template(build);

    /// <summary>A new, hidden popup; none, with a warning, for a name that is not in the catalogue.</summary>
    public Popup? Create(string name)
    {
        if (!_templates.TryGetValue(name, out var template))
        {
            LogConsole.Warning($"There is no popup named '{name}'.");
            return null;
        }

        var node = template.Instantiate(Canvas);
        node.Name = name;
        return node.Get<Popup>();
    }
}
