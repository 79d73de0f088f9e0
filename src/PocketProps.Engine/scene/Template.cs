namespace PocketProps.Engine;

/// <summary>A recipe for a tree of objects.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>Builds a new tree and puts it into the scene, under a parent or at the top.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = Build();
        node.SetParent(parent ?? Host.Scene.Root);
        return node;
    }

    /// <summary>Builds a new tree that stands outside the scene.</summary>
    public Node Build() => build();
}
