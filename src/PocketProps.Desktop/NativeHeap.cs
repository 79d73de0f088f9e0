using System.Runtime.InteropServices;

namespace PocketProps.Desktop;

internal static unsafe class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int LargeBlock = 256 * 1024;

    /// <summary>
    /// Has glibc give large blocks back when they are freed. By default each decoding thread keeps the room of its
    /// largest picture for good, which added a quarter to the app's memory. Other C libraries lack the call.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out nint mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(MmapThresholdOption, LargeBlock);
    }
}
