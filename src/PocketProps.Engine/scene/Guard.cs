namespace PocketProps.Engine;

/// <summary>Runs other people's code so that its failure is logged, and stops nothing else.</summary>
public static class Guard
{
    public static void Run<T>(Action<T> step, T argument)
    {
        try
        {
            step(argument);
        }
        catch (Exception error)
        {
            LogConsole.Exception(error);
        }
    }

    /// <summary>Runs each handler of an event in turn.</summary>
    public static void Raise(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Run(static run => run(), handler);
    }
}
