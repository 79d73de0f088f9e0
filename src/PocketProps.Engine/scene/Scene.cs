/*
 * Owns the node tree and moves components through start, update and teardown. Enabling a component
 * enlists it; StartNewComponents must then run before UpdateComponents will step it. Destroyed
 * nodes wait in a queue until CarryOutDestruction. Lookups walk the tree anew, skipping inactive
 * and destroyed nodes.
 */
namespace PocketProps.Engine;

/// <summary>The tree of all objects, and the steps of their components. There is one scene, for as long as the host runs.</summary>
public sealed class Scene
{
    private readonly Queue<Component> _toStart = [];
    private readonly List<Component> _toUpdate = [];
    private readonly Queue<Node> _toDestroy = [];

    public Node Root { get; } = Node.CreateRoot();

    /// <summary>The first active component of a type.</summary>
    public T? Find<T>() where T : Component =>
        ActiveNodes().Select(node => node.Find<T>()).FirstOrDefault(component => component != null);

    public Node? FindTagged(Tag tag) => ActiveNodes().FirstOrDefault(node => node.Tag == tag);

    /// <summary>Delivers a call of the native side. One that nobody takes is logged and dropped.</summary>
    public void Call(string nodeName, string method, string? text)
    {
        // Only the first active node of that name is asked, even if a later namesake has a
        // receiver.
        var receiver = ActiveNodes().FirstOrDefault(node => node.Name == nodeName)?.Find<ICallReceiver>();
        Guard.Run(target =>
        {
            if (target?.Receive(method, text) != true)
                LogConsole.Warning($"Dropped a call of '{method}': '{nodeName}' has no such callback.");
        }, receiver);
    }

    internal void Enlist(Component component)
    {
        // A component switched off and on before its start is queued twice; Begin ignores the
        // second turn.
        if (!component.IsStarted)
            _toStart.Enqueue(component);
        if (component is IUpdatable && !component.IsListedForUpdates)
        {
            component.IsListedForUpdates = true;
            _toUpdate.Add(component);
        }
    }

    internal void DestroyLater(Node node) => _toDestroy.Enqueue(node);

    internal void StartNewComponents()
    {
        while (_toStart.TryDequeue(out var component))
            component.Begin();
    }

    internal void UpdateComponents(float seconds)
    {
        // Indexed because an update may enlist components, which would break a foreach.
        for (int i = 0; i < _toUpdate.Count; i++)
        {
            if (_toUpdate[i] is { IsEnabled: true, IsStarted: true, Node.IsDestroyed: false } and IUpdatable component)
                Guard.Run(static step => step.component.Update(step.seconds), (component, seconds));
        }

        // The assignment inside the test clears the flag of each entry removed, so Enlist can add
        // it again. Removing after the loop keeps its indexes steady.
        _toUpdate.RemoveAll(static component => !(component.IsListedForUpdates = component.IsEnabled));
    }

    internal void CarryOutDestruction()
    {
        // Nodes destroyed by a teardown step join this queue and go in the same pass.
        while (_toDestroy.TryDequeue(out var node))
            node.TearDown();
    }

    private IEnumerable<Node> ActiveNodes() => Root.Descendants().Where(node => node is { IsActive: true, IsDestroyed: false });
}
