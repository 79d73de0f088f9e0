namespace PocketProps.Engine;

/// <summary>Lets a destroyed object count as none: <c>prop.Alive()?.Fire()</c>.</summary>
public static class Liveness
{
    public static Node? Alive(this Node? node) => node is { IsDestroyed: false } ? node : null;

    public static T? Alive<T>(this T? component) where T : Component => component is { Node.IsDestroyed: false } ? component : null;
}
