using ZelkSdk;

namespace PocketProps.Desktop;

internal static class Program
{
    private static int Main(string[] args) => Options.Parse(args, options =>
    {
        try
        {
            using var host = new DesktopHost(options, new TerminalLog());
            App.Launch(host.Machine, () => new EditorBridge());
            host.Run();
            return 0;
        }
        catch (DeviceException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    });
}
