/*
 * Checks how a WebView turns a link into the address its browser loads, and how a pooled partner
 * view places its button. A web address is used directly after escaping; a page name is copied
 * from the raw folder to the cache with its picture and script, and loaded from there. The work is
 * spread over frames, so the WebView tests open a view and step the app before looking at it.
 */
namespace PocketProps.Tests;

public class WebViewTests
{
    [Fact]
    public void A_web_address_is_asked_for_five_frames_later_and_is_not_reported_as_loaded()
    {
        using var app = new TestApp();
        var view = Open("https://example.com/a b");

        app.Frames(4);
        Assert.Null(view.Browser);
        app.Step();

        Assert.Equal("https://example.com/a%20b", view.Browser!.Url);
        Assert.StartsWith("CallOnError[", app.Log.Lines[^1]);
    }

    [Fact]
    public void A_local_page_is_copied_with_its_picture_and_script_and_loaded_from_the_cache()
    {
        using var app = new TestApp();
        string[] files = ["my page.jpg", "my page.js", "my page.html"];
        // Each file holds its own index as its one byte, so a mixed-up copy shows.
        foreach (var (i, file) in files.Index())
            app.Data.Write("raw/" + file, [(byte)i]);

        var view = Open("my page.html");
        app.Frames(6);

        Assert.Equal([0, 1, 2], files.Select(file => (int)File.ReadAllBytes(Path.Combine(Host.Machine.CacheFolder, file))[0]));
        // Spaces are escaped in the address only; the file in the cache keeps its name.
        Assert.Equal("file://" + Path.Combine(Host.Machine.CacheFolder, "my page.html").Replace(" ", "%20"), view.Browser!.Url);
    }

    [Theory]
    [InlineData("../page.html", "Refused")]
    [InlineData("a/../../cache/page.html", "Refused")]
    [InlineData("..\\page.html", "Refused")]
    [InlineData("%2e%2e/page.html", "Refused")]
    [InlineData("/pages/page.html", "Refused")]
    [InlineData("page.html", "No answer")]
    public void A_name_that_leaves_the_folders_or_a_failed_request_copies_and_loads_nothing(string link, string error)
    {
        // With this raw folder reading a page is a request, which page.html shows failing with "No
        // answer"; the other links are refused, and the cache folder is not even created.
        using var app = new TestApp(new Setup { Adjust = machine => machine with { RawFolder = "package://app/raw" } });

        var view = Open(link);
        app.Frames(7);

        app.Log.TakeErrors(error);
        Assert.False(Directory.Exists(Host.Machine.CacheFolder));
        Assert.Null(view.Browser!.Url);
    }

    [Fact]
    public void The_partner_view_places_each_of_its_nine_buttons_and_takes_it_back()
    {
        using var app = new TestApp();
        var template = new Template(() =>
        {
            var node = new Node("Partner");
            return node.Add(new AdFlyView { contentContainer = node }).Node;
        });
        // One generator serves all hundred rounds, which gives each of the nine pictures many
        // chances to come up.
        var random = new CustomRandom(1);
        var seen = new HashSet<Picture?>();

        for (int i = 0; i < 100; i++)
        {
            var view = Host.Pool.Spawn(template).Get<AdFlyView>();
            view.Show(random);
            // A single child shows that the button of the previous round was taken back when its
            // view closed.
            Assert.Equal(new Vector3(0, -36, 0), Assert.Single(view.Node.Children).Position);
            seen.Add(app.Find("PartnerButton/Face").Get<Image>().Picture);
            view.Close();
        }

        Assert.Equal(9, seen.Count);
        Assert.False(app.IsShown("Partner"));
    }

    private static WebView Open(string link)
    {
        var view = Host.Scene.Root.AddChild("Web").Add(new WebView());
        view.Init(link);
        return view;
    }
}
