/*
 * Covers the smaller services one by one: the service root, logging, random numbers, clock text,
 * tagged assets, catalogues and screen adapters. Some tests need only the object under test, while
 * others start a TestApp, because Host and Services are set up by it. The catalogue tests edit a
 * temporary copy of the assets before the app starts, since the entries are read from there.
 */
using PocketProps.Layouts;
using Scipts.Common.ScreenAdapter;

namespace PocketProps.Tests;

public class ServiceTests
{
    [Fact]
    public void A_second_root_removes_itself_and_leaves_the_services_alone()
    {
        using var app = new TestApp();
        var (root, hub) = (GameSingleton.Instance, Services.Hub);

        var second = Host.Scene.Root.AddChild("Second").Add(new GameSingleton());

        Assert.Null(second.Alive());
        // Comparing the hub as well shows that the second root didn't register a new set of
        // services before it went.
        Assert.Equal((root, hub), (GameSingleton.Instance, Services.Hub));
        var error = Assert.Throws<ArgumentException>(ServiceLocator.Instance.Resolve<CustomRandom>);
        Assert.Equal("Type 'CustomRandom' has not been registered.", error.Message);
    }

    [Fact]
    public void Log_lines_are_tinted_and_switched_by_level()
    {
        using var app = new TestApp();
        app.Log.Lines.Clear();

        DLog.Log(null);
        DLog.Log("a", Color.Yellow);
        // Each channel is scaled to 255 and rounded: 0.5 gives 127.5, hence 128, which is 80 in
        // hex and makes ff8000.
        DLog.Log("b", new Color(1, 0.5f, 0));
        DLog.enableLogInfo = false;
        DLog.Log("dropped");
        DLog.LogError("kept");

        Assert.Equal(["Null", "<color=#ffeb04>a</color>", "<color=#ff8000>b</color>"], app.Log.Lines);
        Assert.Equal(["Null", "a", "b"], app.Log.Lines.Select(line => TerminalLog.Render(line, inColour: false)));
        Assert.Equal("\e[38;2;255;128;0mb\e[0m", TerminalLog.Render(app.Log.Lines[2], inColour: true));
        app.Log.TakeErrors("kept");
    }

    [Fact]
    public void The_random_service_gives_the_known_sequence_and_empty_ranges_draw_nothing()
    {
        var random = new CustomRandom(42);

        // An empty or reversed range returns its first argument, and an empty list of weights
        // gives index 0.
        Assert.Equal((5, 7, 0), (random.GetInt(5, 5), random.GetInt(7, 3), random.GetRandomIndex([])));
        // These are the first four numbers for seed 42. They come out right only if the three
        // calls above drew nothing from the generator.
        Assert.Equal([163, 204, 402, 925], Enumerable.Range(0, 4).Select(_ => random.GetInt(0, 1000)));
        // Only the last weight is above zero, so index 2 is the one possible result.
        Assert.Equal(2, random.GetRandomIndex([0, 0, 5]));
    }

    [Theory]
    [InlineData(-1, "00:00")]
    [InlineData(float.NaN, "00:00")]
    [InlineData(59.9f, "00:59")]
    [InlineData(3725, "01:02:05")]
    [InlineData(360000, "100:00:00")]
    public void Durations_read_as_clock_text(float seconds, string expected)
    {
        var label = new Label { Size = 10 };
        // Fractions are cut off, so 59.9 reads 00:59. Hours appear once they are reached, as in
        // 3725 = 1 h 2 min 5 s, and they don't wrap at a day: 360000 seconds are 100 hours.
        // Negative and NaN values read as zero.
        ShowTimeSlider.DisplayTime(label, seconds);
        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void A_tag_remembers_its_loads_until_it_is_released_and_then_takes_its_instances_with_it()
    {
        using var app = TestApp.OnModeScreen();
        Host.Assets.Register("Thing", () => new object());
        var loaded = new List<object>();
        void Load() => Services.Assets.LoadAssetAsyncV2("Thing", AssetTag.VapeScreen).Then(loaded.Add);
        var arrived = Services.Assets.InstantiateAssetAsyncU("VideoPlayer", AssetTag.VapeScreen);
        var missing = Services.Assets.LoadAssetAsyncV2("Nonesuch", AssetTag.VapeScreen);

        Load();
        app.Frames(2);
        // The tag still holds the first result, so this load must deliver the same object without
        // calling the factory again.
        Load();
        Assert.Same(loaded[0], loaded[1]);
        Assert.NotNull(missing.Error);
        Assert.True(arrived.IsCompletedSuccessfully);

        // Still loading when the tag is cleaned, so it has to end cancelled and must not put an
        // instance on screen later.
        var onItsWay = Services.Assets.InstantiateAssetAsyncU("VideoPlayer", AssetTag.VapeScreen);
        Services.Assets.CleanAssetWithTag(AssetTag.VapeScreen);
        Load();
        app.Frames(2);
        // The clean made the tag forget its object, so the third load ran the factory again.
        Assert.NotSame(loaded[0], loaded[2]);
        Assert.True(onItsWay.IsCanceled);
        Assert.False(app.IsShown("VideoPlayer"));
    }

    [Theory]
    [InlineData("items", "\"id\": 2, \"name\": \"Voltwarden\"", "\"id\": 1, \"name\": \"Voltwarden\"", "taserData[1]: it repeats the id 1")]
    [InlineData("items", "\"id\": 2, \"name\": \"Voltwarden\"", "\"id\": 20, \"name\": \"Voltwarden\"", "taserData[1]: its id")]
    [InlineData("items", "\"enegy\": 12", "\"enegy\": 0", "gunData[0]: its enegy")]
    [InlineData("items", "\"fireRate\": 1.6", "\"fireRate\": \"fast\"", "gunData[1]: its fireRate")]
    [InlineData("items", "Effects/Ray", "Effects/Nonesuch", "gunData[6]: its vfx")]
    [InlineData("backgrounds", "\"id\": 3", "\"id\": null", "data[3]: its id")]
    [InlineData("backgrounds", "]", "", "")]
    [InlineData("smoke", "\"smoke_9\",", "", "ListVideoSmoke")]
    public void A_faulty_catalogue_gives_one_line_naming_the_file_and_the_entry(string name, string good, string bad, string expected)
    {
        using var assets = TempFolder.WithAssets();
        string file = assets.PathOf($"catalogues/{name}.json");
        // Changes the file as plain text. Indexes in the expected message count from 0, so
        // taserData[1] is the second entry.
        File.WriteAllText(file, File.ReadAllText(file).Replace(good, bad));
        using var app = TestApp.OnModeScreen(new Setup { Assets = assets.Path });

        app.Tap("GUN");

        Assert.Contains(expected, Assert.Single(app.Log.TakeErrors($"catalogues/{name}.json")));
        // The fault must not stop the app: the list screen still opens.
        Assert.Equal("SelectSoundView", app.ScreenName);
    }

    [Fact]
    public void Of_two_backgrounds_with_one_id_the_first_wins()
    {
        using var assets = TempFolder.WithAssets();
        string file = assets.PathOf("catalogues/backgrounds.json");
        File.WriteAllText(file, File.ReadAllText(file).Replace("\"id\": 3", "\"id\": 2"));
        using var app = TestApp.OnPlayScreen(SoundType.GUN, 1, new Setup { Assets = assets.Path });
        app.Tap("Backgrounds");

        // Index 3 is the entry whose id was changed from 3 to 2. Choosing it must show
        // backgrounds/2, the picture of the earlier entry with that id.
        app.Tap(app.ScrollTo("BackgroundPanel", Services.Backgrounds.GetBackgroundConfigs()[3].visual));

        Assert.Same(Host.Pictures["backgrounds/2"], app.Find("Background").Get<Image>().Picture);
    }

    [Theory]
    [InlineData(108, 192, 0, 0, 0)]
    [InlineData(108, 240, 0.4687f, 0.5714f, 0.5714f)]
    [InlineData(100, 400, 1, 1, 1)]
    [InlineData(153, 204, -0.8403f, -0.8403f, 0)]
    [InlineData(200, 200, -1, -1, 0)]
    public void Adapters_blend_towards_the_tall_or_the_wide_value(int width, int height, float family, float standalone, float size)
    {
        // At 108x192 (16:9) all three give 0. At 108x240 the ratio 2.2222 lies 0.5714 of the way
        // from 1.7778 to 23:9, or 2.5556. Beyond the ends the blend stops at 1 or -1, as 100x400
        // and 200x200 show. The size adapter has no wide value here, so it stays 0 on wide
        // screens.
        using var app = new TestApp(new Setup { Screen = new Screen(width, height) });
        Node With(Component adapter) => Host.Scene.Root.Centred("Adapted", 0, 0).Add(adapter).Node;
        var ofFamily = With(new PositionBaseOnScreenRatio { _valueAtFolded = Vector3.One, _valueAtUnFolded = -Vector3.One });
        var alone = With(new PositonBaseOnScreenRatio { positionAt239 = Vector3.One, positionAtUnFolded = -Vector3.One });
        var sized = With(new ScaleWidthAndHeigtScreenRatio { widthAndHeightAt239 = Vector2.One });

        // The adapters are read only after a frame has passed.
        app.Step();

        Assert.Equal(family, ofFamily.Position.Y, 0.001f);
        Assert.Equal(standalone, alone.Position.Y, 0.001f);
        Assert.Equal(size, sized.Bounds.Size.Y, 0.001f);
    }
}
