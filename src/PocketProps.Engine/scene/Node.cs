namespace PocketProps.Engine;

/// <summary>
/// An object of the scene: a name, a place in the tree and components. A new node stands outside the scene, so a
/// whole tree can be built and wired before any of its components takes a step.
/// </summary>
public sealed partial class Node(string name = "")
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _isRoot;

    public string Name { get; set; } = name;

    /// <summary>A label by which <see cref="Scene.FindTagged"/> finds the node.</summary>
    public Tag? Tag { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch, whatever its ancestors' say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether the node is in the scene with its own switch and all its ancestors' on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>True from the call of <see cref="Destroy"/>, though the components' last steps wait for the frame's end.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The template that the pool made this node from; none for a node that is not the pool's.</summary>
    internal Template? PooledFrom { get; set; }

    internal static Node CreateRoot() => new("Scene") { _isRoot = true, IsActive = true };

    public void SetActive(bool isActive)
    {
        IsActiveSelf = isActive;
        RefreshActive();
    }

    /// <summary>Makes this node the last child of another, keeping its local placement.</summary>
    public void SetParent(Node? parent)
    {
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        RefreshActive();
    }

    public Node AddChild(string childName)
    {
        var child = new Node(childName);
        child.SetParent(this);
        return child;
    }

    /// <summary>Adds a component. On an active node its creation and enable steps run inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        if (component is Graphic graphic)
            Graphics.Add(graphic);
        component.FollowNode();
        return component;
    }

    /// <summary>The first component of a type, or none.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component of a type, which the node's layout must have given it.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The first component of a type on this node or the nearest ancestor that has one.</summary>
    public T? FindUpwards<T>() where T : class => Find<T>() ?? Parent?.FindUpwards<T>();

    /// <summary>This node and everything below it, parents first.</summary>
    public IEnumerable<Node> Descendants() => _children.SelectMany(child => child.Descendants()).Prepend(this);

    public void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        Host.Scene.DestroyLater(this);
    }

    public override string ToString() => Parent is { _isRoot: false } ? $"{Parent}/{Name}" : Name;

    internal void TearDown()
    {
        SetParent(null);
        foreach (var component in Descendants().SelectMany(node => node._components).ToList())
            component.End();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in _children)
            child.MarkDestroyed();
    }

    private void RefreshActive()
    {
        bool isActive = IsActiveSelf && (Parent?.IsActive ?? _isRoot);
        if (isActive == IsActive)
            return;
        IsActive = isActive;

        for (int i = 0; i < _components.Count; i++)
            _components[i].FollowNode();

        for (int i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.RefreshActive();

            // A step moved children away. Starting over is harmless and, unlike a copy of the list, allocates nothing.
            if (i >= _children.Count || _children[i] != child)
                i = -1;
        }
    }
}

public readonly record struct Tag(string Category, string Name);
