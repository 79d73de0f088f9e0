namespace PocketProps;

/// <summary>The app's services by the type they were registered under. Filled at start-up, then only read.</summary>
public sealed class ServiceLocator
{
    private static readonly Dictionary<Type, object> _serviceCache = [];
    private static readonly ServiceLocator _instance = new();

    private ServiceLocator() { }

    public static ServiceLocator Instance => _instance;

    public void Register<T>(T service) where T : notnull => _serviceCache[typeof(T)] = service;

    public T Resolve<T>() => _serviceCache.TryGetValue(typeof(T), out object? service)
        ? (T)service
        : throw new ArgumentException($"Type '{typeof(T).Name}' has not been registered.");

    public T CreateNewInstanceOfService<T>() => (T)Activator.CreateInstance(Resolve<T>()!.GetType())!;

    internal static void Reset() => _serviceCache.Clear();
}
