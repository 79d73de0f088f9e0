/*
 * Attaches the console, parses the options, and runs the app on a desktop host until its loop
 * ends.
 */
using ZelkSdk;

namespace PocketProps.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        ParentConsole.Attach();
        return Options.Parse(args, Run);
    }

    private static int Run(Options options)
    {
        var log = new TerminalLog();
        try
        {
            using var host = new DesktopHost(options, log);
            App.Launch(host.Machine, () => new EditorBridge());
            host.Run();
            return 0;
        }
        catch (Exception error)
        {
            // The host is already disposed here. Only a DeviceException has a message meant for
            // users; others keep their stack trace.
            log.Write(LogLevel.Error, error is DeviceException ? error.Message : error.ToString());
            return 1;
        }
    }
}
