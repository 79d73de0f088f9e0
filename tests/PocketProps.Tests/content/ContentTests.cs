/*
 * Checks the shipped content by loading it through a running TestApp: translations, catalogue
 * items, layouts, pictures, sounds and smoke clips. The first tests compare the text files with
 * the terms the code and catalogues use. The others visit the items, popups and screens, so a
 * broken reference or a cramped layout shows up under its name. Services and Host are static, so
 * each test must create its app before it reads them.
 */
using System.Text.Json;
using PocketProps.Layouts;

namespace PocketProps.Tests;

public class ContentTests
{
    private static readonly SoundType[] Tools = [SoundType.VAPE, SoundType.TASER, SoundType.GUN];

    [Fact]
    public void Every_language_has_every_term_and_the_typeface_has_its_letters()
    {
        using var app = TestApp.OnModeScreen();
        Dictionary<string, string> Read(string code) =>
            JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(Host.AssetPath($"texts/{code}.json")))!;
        var english = Read("en");
        // GetValue(null) reads static and constant fields; OfType then drops those that aren't
        // strings, such as the ADS_OFF flag.
        var constants = typeof(GameConstants).GetFields().Select(field => field.GetValue(null))
            .OfType<string>().Where(text => text.StartsWith("key_"));
        var itemNames = AllItems().SelectMany(item => new[] { item.NameTerm, item.RowNameTerm });
        // Checked one way only: a term used but absent from English fails, while an English term
        // that neither source names is allowed.
        Assert.Empty(constants.Concat(itemNames).Except(english.Keys));

        foreach (var (code, name) in MenuPopups.OfferedLanguages)
        {
            var texts = Read(code);
            // Both sides are sorted, so the order within a file is free, but a missing term and a
            // surplus one both fail.
            Assert.Equal(english.Keys.Order(), texts.Keys.Order());
            // The language's own name is added because the typeface must be able to draw it too.
            Assert.All(texts.Values.Append(name),
                text => Assert.True(text.Length > 0 && TestApp.Typesetter.HasLettersOf(text), $"{code}: '{text}'"));
        }
    }

    [Fact]
    public void A_missing_text_falls_back_to_english_and_then_to_the_term()
    {
        using var assets = TempFolder.WithAssets();
        // Holds a single term, so key_settings has to come from English, and nonesuch, which is in
        // neither file, comes back as itself.
        assets.Write("texts/de.json", """{ "key_sound": "Ton" }"""u8.ToArray());
        using var app = new TestApp(new Setup { Assets = assets.Path });

        Host.Texts.SwitchTo("de");

        Assert.Equal(["Ton", "Settings", "nonesuch"], new[] { "key_sound", "key_settings", "nonesuch" }.Select(Host.Texts.Translate));
    }

    [Fact]
    public void Every_reference_in_the_catalogues_and_layouts_loads()
    {
        using var app = TestApp.OnModeScreen();
        GameConstants.ADS_OFF = true;
        foreach (var item in AllItems())
        {
            app.Open(item.type, item.id);
            app.Hold("FireArea", 0.3f);
            // The player records bare names while the catalogue holds paths, so a played name x is
            // compared as sounds/x.wav.
            Assert.Contains(item.soundEffect!.Path, app.Audio.Played.Select(name => $"sounds/{name}.wav"));
            app.WaitForSmokeToClear();
            app.GoHome();
        }

        foreach (string name in Host.Popups.Names)
            Host.Popups.Create(name)!.Show();
        // Gives the nine layouts with the suffixes 1 to 9, then the rect view.
        foreach (string path in Enumerable.Range(1, 9).Select(n => GameConstants.AdFlyLayoutBase + n).Append("Views/Rect"))
            Host.Pool.Spawn(path);
        app.Frames(2);

        // Each decoded picture is disposed before the next is read, so the whole catalogue is
        // never in memory at once.
        Assert.All(Host.Pictures.All, picture => Host.Machine.Decoder.Decode(Host.AssetPath(picture.Path), 0.1f).Dispose());
        Assert.All(Host.Sounds.All, sound => Assert.True(sound.Duration > 0, sound.Path));
        // The rate is frames over seconds: 72 frames in 3 seconds make 24 and just pass.
        Assert.All(Services.Videos.SmokeConfig!.ListVideoSmoke.Select(clip => ((VideoClip)clip.Load()!).Info),
            clip => Assert.True(clip is { Width: >= 360, Height: >= 640 } && clip.FrameCount / clip.Duration >= 24));
    }

    /// <summary>Also leaves a picture of each stop under screenshots/, to be looked at.</summary>
    [Theory]
    [InlineData(405, 720, "en")]
    [InlineData(405, 720, "de")]
    [InlineData(405, 720, "ru")]
    [InlineData(540, 1170, "fr")]
    [InlineData(768, 1024, "es")]
    [InlineData(405, 720, "pt")]
    public void On_every_screen_and_popup_texts_stay_legible_and_controls_stay_clear_of_the_banner(int width, int height, string language)
    {
        using var app =
            new TestApp(new Setup { Screen = new Screen(width, height), System = new FakeSystem { PreferredLanguages = [language] } });
        void Check(string stop)
        {
            app.Screenshot($"{width}x{height}-{language}-{stop}");
            var banner = app.Find("BannerStrip");
            // The free area is the screen with its lower edge raised to 99 % of the banner's
            // height. The last hundredth is tolerance, so a control that rests on the banner's top
            // edge still passes.
            var free = Host.Screen.WorldBounds with { Min = banner.Bounds.Transform(banner.ToWorld).At(new Vector2(0, 0.99f)) };
            foreach (var node in Player.Shown(Host.Scene.Root))
            {
                // Measures the size after fitting, since a long translation shrinks its label. A
                // text that starts with key_ is an untranslated term, because a failed lookup
                // returns the term itself.
                if (node.Find<Label>() is { Text.Length: > 0 } label)
                    Assert.True(label.Fit().Size >= 24
                        && !label.Text.StartsWith("key_"), $"{stop}: '{label.Text}' at size {label.Fit().Size}");
                var area = node.Bounds.Transform(node.ToWorld);
                // Rows of a recycling list and the FireArea are exempt; every other pressable must
                // lie inside the free area with both corners.
                if (node.Find<Pressable>() != null && node.FindUpwards<RecyclingList>() == null && node.Name != "FireArea")
                    Assert.True(free.Contains(area.Min) && free.Contains(area.Max), $"{stop}: {node}");
            }
        }

        app.Wait(0.6f);
        Check("loading");
        app.WaitForModeScreen();
        Check("modes");
        foreach (var tool in Tools)
        {
            app.Tap(tool.ToString());
            Check($"list-{tool}");
            app.TapItem(tool, 3);
            app.Tap(tool switch { SoundType.VAPE => "Colour", SoundType.TASER => "Backgrounds", _ => "Strip" });
            Check($"play-{tool}");
            app.GoHome();
        }

        foreach (string name in Host.Popups.Names)
        {
            // One callback serves all popups: Find gives null where a popup lacks the component,
            // so only the matching line fills in its content.
            var popup = PopupStackRegistry.Open(name, node =>
            {
                node.Find<ReloadPopup>()?.SetKeyTerm("key_out_of_liquid", "key_liquid_message", "key_liquid");
                node.Find<CommonMessagePopup>()?.SetMessageTermKey(name == "AlertPopup"
                    ? "key_camera_permission_message" : "key_try_again");
                node.Find<UnlockNewWeaponPopup>()?.Init(Player.Item(SoundType.GUN, 8));
                node.Find<UnlockBackgroundPopup>()?.Init(Services.Backgrounds.GetBackgroundConfig(8)!);
            })!;
            app.Settle();
            Check(name);
            app.Back();
            // Back must close every popup but ReloadPopup, which has to stay; HideAtOnce then
            // removes it so that it can't cover the next one.
            Assert.Equal(name == "ReloadPopup", popup.IsViewVisible());
            popup.HideAtOnce();
        }
    }

    /// <summary>
    /// Evaluated lazily against Services.Items, so it may only be enumerated while an app is
    /// running.
    /// </summary>
    private static IEnumerable<SoundConfig> AllItems() => Tools.SelectMany(tool => Services.Items.GetSoundByType(tool)!);
}
