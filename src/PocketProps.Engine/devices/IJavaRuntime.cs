namespace PocketProps.Engine;

/// <summary>Reaches the static methods of a phone's Java classes.</summary>
public interface IJavaRuntime
{
    IJavaClass GetClass(string name);
}

/// <summary>A Java class. Each argument's type (int, long, bool, string) chooses the Java parameter's.</summary>
public interface IJavaClass
{
    void Call(string method, params object?[] arguments);

    T Call<T>(string method, params object?[] arguments);
}

/// <summary>A machine without Java: a class can be named, but every call fails.</summary>
public sealed class NoJavaRuntime : IJavaRuntime
{
    public IJavaClass GetClass(string name) => new MissingClass(name);

    private sealed class MissingClass(string name) : IJavaClass
    {
        public void Call(string method, params object?[] arguments) => Call<object>(method, arguments);

        public T Call<T>(string method, params object?[] arguments) =>
            throw new PlatformNotSupportedException($"Cannot call {name}.{method}: this machine has no Java side.");
    }
}
