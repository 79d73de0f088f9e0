using System.Runtime.InteropServices;

namespace PocketProps.Desktop;

internal static class ParentConsole
{
    private const int ParentProcess = -1;

    /// <summary>
    /// On Windows the program has no console of its own, so that a double click opens only the toy. Started from a
    /// terminal it prints there instead. Call this before anything is printed or any signal is registered.
    /// </summary>
    public static void Attach()
    {
        if (OperatingSystem.IsWindows())
            _ = AttachConsole(ParentProcess);
    }

    [DllImport("kernel32.dll")]
    private static extern int AttachConsole(int process);
}
