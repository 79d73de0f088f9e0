namespace PocketProps;

/// <summary>A component of which the process has one. A second one destroys its own object.</summary>
public abstract class PersistentSingleton<T> : Component where T : PersistentSingleton<T>, new()
{
    private static T? _instance;

    /// <summary>The recorded instance, else the first in the scene, else a new one on an unnamed object.</summary>
    public static T Instance => _instance = _instance.Alive() ?? Host.Scene.Find<T>() ?? Host.Scene.Root.AddChild("").Add(new T());

    protected bool IsTheInstance => _instance == this;

    internal static void Reset() => _instance = null;

    protected override void OnCreate()
    {
        if (_instance.Alive() == null)
            _instance = (T)this;
        else if (!IsTheInstance)
            Node.Destroy();
    }
}
