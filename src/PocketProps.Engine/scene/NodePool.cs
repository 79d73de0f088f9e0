namespace PocketProps.Engine;

/// <summary>Hands out objects of a template and takes them back for reuse.</summary>
public sealed class NodePool(Node sceneRoot, ResourceLibrary resources)
{
    private readonly Dictionary<Template, Stack<Node>> _idle = [];
    private readonly Node _shelf = sceneRoot.AddChild("Pool");

    /// <summary>An active object of the template, under a parent or at the top of the scene.</summary>
    public Node Spawn(Template template, Node? parent = null)
    {
        if (!_idle.TryGetValue(template, out var idle))
            _idle[template] = idle = new Stack<Node>();

        Node? node = null;
        while (node == null && idle.TryPop(out var candidate))
            node = candidate.Alive();
        node ??= template.Build();
        node.PooledFrom = template;
        node.SetParent(parent ?? sceneRoot);
        node.SetActive(true);
        return node;
    }

    /// <summary>An object of the template at a resource path, or none, with an error line, when there is no such template.</summary>
    public Node? Spawn(string resourcePath, Node? parent = null)
    {
        if (resources.Load(resourcePath) is Template template)
            return Spawn(template, parent);
        LogConsole.Error($"There is no template at '{resourcePath}'.");
        return null;
    }

    public Node SpawnAt(Template template, Vector3 worldPosition)
    {
        var node = Spawn(template);
        node.Position = worldPosition;
        return node;
    }

    /// <summary>Takes an object back. One that the pool did not make is destroyed; one it already has is left alone.</summary>
    public void Recycle(Node? node)
    {
        if (node is not { IsDestroyed: false } || node.Parent == _shelf)
            return;
        if (node.PooledFrom is not { } template)
        {
            node.Destroy();
            return;
        }

        // Shelved before it is switched off: its disable step may hand it back a second time.
        node.SetParent(_shelf);
        _idle[template].Push(node);
        node.SetActive(false);
    }
}
