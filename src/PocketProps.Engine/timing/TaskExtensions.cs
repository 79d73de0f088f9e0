namespace PocketProps.Engine;

public static class TaskExtensions
{
    /// <summary>Lets a task run on with nobody waiting for it. A failure is logged; being cancelled is none.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception error)
        {
            LogConsole.Exception(error);
        }
    }
}
