namespace PocketProps.Engine;

/// <summary>
/// Stands where a phone has its embedded web view. It has no web engine, so every load and every script is
/// answered through the error callback.
/// </summary>
public sealed class EmbeddedBrowser : Component
{
    private BrowserCallbacks? _callbacks;

    public (int Left, int Top, int Right, int Bottom) Margins { get; set; }
    public int TextZoomPercent { get; set; }
    public bool IsVisible { get; set; }

    /// <summary>The address last asked for.</summary>
    public string? Url { get; private set; }

    public void Start(BrowserCallbacks callbacks) => _callbacks = callbacks;

    public void Load(string url)
    {
        Url = url;
        _callbacks?.OnStarted(url);
        _callbacks?.OnError($"Web pages cannot be shown here: {url}");
    }

    public void Evaluate(string script) => _callbacks?.OnError($"Scripts cannot be run here: {script}");

    /// <summary>A script that sends the value of a script expression to <see cref="BrowserCallbacks.OnMessage"/>.</summary>
    public static string MessageScript(string expression) => $"app.send({expression})";
}

public sealed record BrowserCallbacks(
    Action<string> OnMessage,
    Action<string> OnError,
    Action<string> OnHttpError,
    Action<string> OnLoaded,
    Action<string> OnStarted,
    Action<string> OnHooked,
    Action<string> OnCookies);
