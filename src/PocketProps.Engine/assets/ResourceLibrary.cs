namespace PocketProps.Engine;

/// <summary>Templates and data by path. Each is loaded when it is first asked for and then kept.</summary>
public sealed class ResourceLibrary
{
    private readonly Dictionary<string, Lazy<object?>> _resources = [];

    /// <param name="load">Makes the resource, or answers none after saying why it cannot.</param>
    public void Register(string path, Func<object?> load) => _resources[path] = new Lazy<object?>(load);

    public void RegisterLayout(string path, Func<Node> build) => Register(path, () => new Template(build));

    /// <summary>The resource, or none when there is nothing at that path.</summary>
    public object? Load(string path) => _resources.GetValueOrDefault(path)?.Value;

    /// <summary>Starts a load that is done on the next frame, or as soon as its result is taken.</summary>
    public ResourceRequest Request(string path)
    {
        var request = new ResourceRequest(() => Load(path));
        Host.MainThread.Post(() => _ = request.Result);
        return request;
    }
}

/// <summary>Work that goes on over several frames.</summary>
public interface IOperation
{
    bool IsDone { get; }

    /// <summary>From 0 to 1.</summary>
    float Progress { get; }
}

public sealed class ResourceRequest(Func<object?> load) : IOperation
{
    private readonly Lazy<object?> _result = new(load);

    public bool IsDone => _result.IsValueCreated;

    public float Progress => IsDone ? 1 : 0;

    public object? Result => _result.Value;
}
