/*
 * Answers the app's requests to the desktop system: the user's languages come from SDL, links go
 * to the system's opener, and files are read from the local disk.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace PocketProps.Desktop;

internal sealed class SdlSystem : ISystemServices
{
    public unsafe IReadOnlyList<string> PreferredLanguages
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var languages = new List<string>();
            // Only the language is kept, so en-US and en-GB give "en" twice. The strings are
            // copied here because SDL_free releases them with the array.
            for (int i = 0; i < count; i++)
                languages.Add(Marshal.PtrToStringUTF8((nint)locales[i]->language) ?? "");
            SDL_free(locales);
            return languages;
        }
    }

    public async Task<bool> OpenLink(string url)
    {
        if (!OperatingSystem.IsLinux())
            return SDL_OpenURL(url);

        // SDL would start the same program, but not wait to hear whether it found anything for the link.
        try
        {
            using var opener = Process.Start("xdg-open", [url]);
            await opener.WaitForExitAsync();
            return opener.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            // Process.Start throws this when xdg-open is not installed.
            return false;
        }
    }

    /// <summary>
    /// Any other address gives a failed task, so the error shows when it is awaited.
    /// </summary>
    public Task<byte[]> RequestFile(string url) => Uri.TryCreate(url, UriKind.Absolute, out var address) && address.IsFile
        ? File.ReadAllBytesAsync(address.LocalPath)
        : Task.FromException<byte[]>(new NotSupportedException($"Only local files can be requested here, not {url}"));
}
