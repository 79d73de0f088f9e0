/*
 * Shows a page in an embedded browser above the app. Init waits a few frames and then runs
 * LoadUrl, which loads a web address directly, or copies a local page's files from the raw folder
 * to the cache folder and loads the copy. Browser holds the latest one made; opening another
 * destroys it, and so does disabling the component.
 */
namespace PocketProps;

/// <summary>Opens an embedded web view over the app, on a web address or on a page that ships with the app.</summary>
public sealed class WebView : Component
{
    private const int StartDelayFrames = 5;
    private const int TopMargin = 120;

    /// <summary>A local page's files, in the order they are copied: the page itself comes last.</summary>
    private static readonly string[] PageExtensions = [".jpg", ".js", ".html"];

    public EmbeddedBrowser? Browser { get; private set; }

    public void Init(string url) => FrameObservable.Timer(StartDelayFrames).Subscribe(_ =>
    {
        // The component may have been disabled during the delay, and a browser opened then would
        // miss the OnDisable that destroys it.
        if (IsEnabled)
            Run(LoadUrl(url));
    });

    public void Close() => Host.Pool.Recycle(Node);

    public IEnumerator<Wait> LoadUrl(string link)
    {
        var browser = OpenBrowser();
        if (link.StartsWith("http", StringComparison.Ordinal))
        {
            browser.Load(EscapeBlanks(link));
            yield break;
        }

        // For "help/a.html" the names are "help/a.jpg", "help/a.js" and "help/a.html".
        string[] names = Array.ConvertAll(PageExtensions, extension => link.Replace(".html", extension));
        if (names.Any(LeavesItsFolder))
        {
            LogConsole.Error($"Refused the page '{link}': it lies outside the app's folders.");
            yield break;
        }

        // After the loop this is the path of the last copy, which is the page the browser has to
        // load.
        string destination = "";
        foreach (string name in names)
        {
            string source = Path.Combine(Host.Machine.RawFolder, name);
            // A raw folder whose path holds "://" is no plain directory, so its bytes are
            // requested. Otherwise the file is read on the spot, and the wait below ends without a
            // frame passing.
            var request = source.Contains("://") ? Host.Machine.System.RequestFile(source) : Task.FromResult(File.ReadAllBytes(source));
            while (!request.IsCompleted)
                yield return Wait.Frame;

            // A failed request throws here, which ends the routine before anything is written.
            byte[] bytes = request.GetAwaiter().GetResult();
            destination = Path.Combine(Host.Machine.CacheFolder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(destination)!);
            File.WriteAllBytes(destination, bytes);
        }

        browser.Load("file://" + EscapeBlanks(destination));
    }

    protected override void OnEnable() => Node.UseRect().SetOffsets(Vector2.Zero, Vector2.Zero);

    /// <summary>
    /// The browser's node hangs under the scene's root and not under this one, so it has to be
    /// destroyed explicitly.
    /// </summary>
    protected override void OnDisable() => Browser?.Node.Destroy();

    private static string EscapeBlanks(string address) => address.Replace(" ", "%20");

    /// <summary>Judged also with its escapes undone, since a request inside the package would undo them.</summary>
    private static bool LeavesItsFolder(string name) => Climbs(name) || Climbs(Uri.UnescapeDataString(name));

    private static bool Climbs(string name)
    {
        // Path.Combine drops the folder in front of a rooted name, so a leading slash is refused,
        // as is a colon, which marks a drive or a scheme.
        if (name is ['/' or '\\', ..] || name.Contains(':'))
            return true;
        int depth = 0;
        // Any stops at the first negative depth: "a/../b" runs 1, 0, 1 and passes, while
        // "a/../../b" runs 1, 0, -1 and is refused.
        return name.Split('/', '\\').Any(segment => (depth += segment switch { ".." => -1, "" or "." => 0, _ => 1 }) < 0);
    }

    private static Action<string> Logging(string callback) => message => LogConsole.Info($"{callback}[{message}]");

    private EmbeddedBrowser OpenBrowser()
    {
        Browser?.Node.Destroy();
        var browser = Browser = Host.Scene.Root.AddChild("Browser").Add(new EmbeddedBrowser());
        browser.Start(new BrowserCallbacks(
            OnMessage: Logging("CallFromJS"),
            OnError: Logging("CallOnError"),
            OnHttpError: Logging("CallOnHttpError"),
            OnLoaded: Logging("CallOnLoaded") + (_ => browser.Evaluate(EmbeddedBrowser.MessageScript("'ua=' + navigator.userAgent"))),
            OnStarted: Logging("CallOnStarted"),
            OnHooked: Logging("CallOnHooked"),
            OnCookies: Logging("CallOnCookies")));
        browser.Margins = (0, TopMargin, 0, 0);
        browser.TextZoomPercent = 100;
        browser.IsVisible = true;
        return browser;
    }
}
