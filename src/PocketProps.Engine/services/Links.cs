namespace PocketProps.Engine;

/// <summary>Links into the app and out of it.</summary>
public sealed class Links(ISystemServices system, string? launchLink)
{
    /// <summary>A link opened the app while it was running.</summary>
    public event Action<string>? Received;

    /// <summary>The link that started the app, if one did.</summary>
    public string? LaunchLink => launchLink;

    public void Receive(string url) => Received?.Invoke(url);

    public void Open(string url) => TryOpen(url).Forget();

    private async Task TryOpen(string url)
    {
        if (!await system.OpenLink(url))
            LogConsole.Warning($"Nothing on this machine opens {url}");
    }
}
