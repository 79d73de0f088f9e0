/*
 * Builds the home screen: a body that holds the logo, a prompt and three tool cards, with the
 * settings button outside it. Build makes the body and calls Card once per tool, passing the row
 * that decides its height on the screen. Card derives its picture, texts and accent from the tool,
 * and returns the button for the controller.
 */
namespace PocketProps.Layouts;

/// <summary>The home screen: the logo over one illustrated card for each tool.</summary>
internal static class ModeScreen
{
    private const float CardWidth = 960;
    private const float CardHeight = 380;

    /// <summary>Leaves the cards room to breathe without touching each other or the screen's edge.</summary>
    private const float CardScale = 0.95f;

    public static Node Build()
    {
        var screen = new Node(GameConstants.SELECT_MODE_VIEW_NAME).Stretched();
        // Moving the centre up by 62 and cutting the height by 124 leaves the top edge in place
        // and frees the banner's strip at the bottom.
        var body = screen.At("Body", Anchor.Centre, 0, Palette.BannerHeight / 2, 1080, 1920 - Palette.BannerHeight);
        body.At("Logo", Anchor.Top, 0, -48, 714, 374).Picture("brand/logo");
        body.At("Prompt", Anchor.Top, 0, -430, 900, 72).Text(50, Palette.SoftText).Says("key_pick_prop");
        screen.SettingsButton();

        screen.Add(new SelectModeUIView { Body = body, DeactivatesWhenHidden = true });
        // These field names do not tell the tool: they hold the vape, taser and gun cards, from
        // the top down.
        screen.Add(new SelectModeViewController
        {
            videoCallButton = Card(body, SoundType.VAPE, 0),
            horrorSoundButton = Card(body, SoundType.TASER, 1),
            funnySoundButton = Card(body, SoundType.GUN, 2),
        });
        return screen;
    }

    private static Button Card(Node body, SoundType tool, int row)
    {
        // The distance between card tops is 361 * FullScale + 14, so cards at their full scale
        // still have 14 units between them.
        const float Pitch = CardHeight * CardScale * SelectModeButton.FullScale + 14;
        // The scale sits on a node of its own, which leaves the button's own scale free.
        var place = body.At("Place", Anchor.Top, 0, -550 - row * Pitch, CardWidth, CardHeight).Centred("Scale", 0, 0).Scaled(CardScale);
        var button = place.Centred(tool.ToString(), CardWidth, CardHeight).Pressable(new Button(), out var face);
        button.Node.Add(new SelectModeButton());

        // Picture names use the tool in lower case, as in cards/vape, while the terms below keep
        // the enum's spelling, as in key_mode_VAPE. A new tool needs both.
        face.Picture("cards/" + tool.ToString().ToLowerInvariant());
        face.At("Name", Anchor.TopLeft, 48, -44, 370, 116).Heading(88, align: TextAlign.Left).Says("key_mode_" + tool);
        face.At("Hint", Anchor.TopLeft, 48, -156, 350, 100).Text(38, Palette.SoftText, TextAlign.Left).Says("key_mode_hint_" + tool);
        var go = face.At("Go", Anchor.BottomLeft, 48, 40, 124, 68).Rounded(Palette.AccentOf(tool), 34).Node;
        go.Icon("chevron", 48, Palette.Night);
        return button;
    }
}
