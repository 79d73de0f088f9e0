/*
 * Builds the node trees of the settings, language, rating and login popups. Each public method
 * starts a Dialog, adds rows to it, puts the popup's own component on the dialog's root and
 * returns that root. Rows stack in the order of the calls, and object initializers run in written
 * order, so moving an initializer line that makes a row also moves that row on the card. The
 * private helpers turn one Dialog row into a switch, a link, a language choice or a text field.
 */
namespace PocketProps.Layouts;

/// <summary>The settings popup and those that it leads to.</summary>
internal static class MenuPopups
{
    /// <summary>The languages on offer, each in its own name. The codes are the names of the files under assets/texts.</summary>
    public static readonly (string Code, string Name)[] OfferedLanguages =
        [("en", "English"), ("es", "Español"), ("pt", "Português"), ("fr", "Français"), ("de", "Deutsch"), ("ru", "Русский")];

    public static Node Settings()
    {
        var dialog = new Dialog();
        dialog.TopTitle("key_settings");
        var settings = dialog.Root.Add(new SettingPopup
        {
            closeButton = dialog.CloseButton(),
            soundToggle = SwitchRow(dialog, "Sound", "sound", "key_sound"),
            vibrationToggle = SwitchRow(dialog, "Vibration", "vibration", "key_vibration"),
            flashToggle = SwitchRow(dialog, "Flash", "flash", "key_flash"),
        });
        // An empty row that sets the links apart from the switches: the last switch's gap of 16,
        // this 8 and its own gap of 16 make 40 units.
        dialog.Row("Break", 8, gap: 16);
        LinkRow(dialog, "Language", "language", "key_language").Released += settings.OpenLanguagePopup;
        LinkRow(dialog, "Rate", "star", "key_rate_us").Released += settings.OpenRateUsPopup;
        LinkRow(dialog, "Video", "video", "key_bonus_video").Released += settings.OpenAdsUnavaliable;
        return dialog.Root;
    }

    /// <summary>
    /// The card comes to 1064 units: 48 of padding, 120 for the title and its gap, six languages at
    /// 140, the break of 8 and 48 of padding. Settings adds up to the same 1064, so a change to the
    /// rows of either, or to OfferedLanguages, breaks the match.
    /// </summary>
    public static Node Languages()
    {
        var dialog = new Dialog();
        dialog.TopTitle("key_language");
        dialog.CloseButton().Released += dialog.Popup.Hide;
        var group = new ToggleGroup();
        // The spread runs LanguageRow once per language, in list order, so _toggles, the rows on
        // the card and OfferedLanguages share one order.
        dialog.Root.Add(new LocalizationPopup
        {
            _toggles = [.. OfferedLanguages.Select(language => LanguageRow(dialog, group, language.Code, language.Name))],
            _toggleGroup = group,
        });

        // As tall as the settings card beneath it, whose edges would otherwise stick out.
        dialog.Row("Break", 8);
        return dialog.Root;
    }

    public static Node Rate()
    {
        const int Stars = 5;
        const float StarSize = 140;
        var dialog = new Dialog();
        dialog.Illustration().Picture("popups/rate");
        dialog.Title("key_rate_title");
        dialog.Message("key_rate_message", lines: 1);
        // Five stars of 140 and four spaces of 12 need 748 of the row's 784 units; a sixth star
        // would not fit.
        var stars = dialog.Row("Stars", StarSize, gap: 48);
        stars.Add(new HorizontalGroup { Spacing = 12 });
        var submit = dialog.Button("Submit", "key_rate_submit", Palette.Amber);

        // Lies over the submit button as its child and reaches 2 units past it on each side, so
        // that the button's edge does not show around it. It starts inactive, and the component
        // gets the node to show.
        var thanks = submit.Node.Inset("Thanks", -2).Inactive();
        thanks.Rounded(Palette.Indigo);
        thanks.Inset("Label", Palette.Gap).Heading(54, Palette.Green).Says("key_thank_you");

        // The star list starts empty because the handlers below call rate, which therefore has to
        // exist before the stars do.
        var rate = dialog.Root.Add(new RatePopup { closeButton = dialog.CloseButton(), showThankyou = thanks, starObjects = [] });
        // The variable is new in each pass, so each handler keeps its own index. Nodes are named
        // from 1, but OnClickStar and starObjects count from 0: the third star reports 2, and its
        // lit picture is starObjects[2].
        foreach (int star in Enumerable.Range(0, Stars))
        {
            var button = stars.Centred("Star" + (star + 1).ToDigits(), StarSize, StarSize).Pressable(new Button(), out var face);
            button.Released += () => rate.OnClickStar(star);
            face.Picture("badges/star_off");
            rate.starObjects.Add(face.Fill("Lit").Picture("badges/star_on").Node);
        }

        return dialog.Root;
    }

    public static Node Login()
    {
        var dialog = new Dialog();
        dialog.TopTitle("key_login");
        dialog.CloseButton().Released += dialog.Popup.Hide;
        dialog.Root.Add(new LoginPopup { usernameTextField = Field(dialog, "User"), passwordTextField = Field(dialog, "Password") });
        return dialog.Root;
    }

    private static T IconRow<T>(Dialog dialog, string name, T control, string icon, string term, out Node face) where T : Pressable
    {
        dialog.Option(name, control, indent: 128, out face, out var label);
        label.Says(term);
        // The symbol ends 36 + 68 = 104 units in, which leaves 24 before the label's indent of
        // 128.
        face.At("Symbol", Anchor.Left, Palette.Margin, 0, 68, 68).Icon(icon, 68, Palette.Violet);
        return control;
    }

    private static Toggle SwitchRow(Dialog dialog, string name, string icon, string term)
    {
        var toggle = IconRow(dialog, name, new Toggle(isOn: true), icon, term, out var face);
        face.Switch(toggle);
        return toggle;
    }

    private static Button LinkRow(Dialog dialog, string name, string icon, string term)
    {
        var button = IconRow(dialog, name, new Button(), icon, term, out var face);
        Trailing(face).Icon("chevron", 52, Palette.SoftText);
        return button;
    }

    private static Toggle LanguageRow(Dialog dialog, ToggleGroup group, string code, string name)
    {
        var toggle = dialog.Option(code, new Toggle(group: group), indent: 48, out var face, out var label);
        // Set as plain text, not through Says, because a language's own name is not a term and
        // stays the same in all languages.
        label.Text = name;
        toggle.Node.Add(new LanguageSwitch(code));
        var chosen = face.Fill("Chosen").ShownWhile(() => toggle.IsOn);
        chosen.Rounded(Palette.Violet, shape: "hoop");
        Trailing(chosen).Icon("check", 64, Palette.Green);
        return toggle;
    }

    /// <summary>
    /// The box covers the strip from 100 to 36 units off the right edge, within the 190 that Option
    /// keeps free of the label.
    /// </summary>
    private static Node Trailing(Node row) => row.At("End", Anchor.Right, -Palette.Margin, 0, 64, 64);

    private static TextField Field(Dialog dialog, string name)
    {
        var row = dialog.Row(name, 124).Panel(Palette.Indigo, Palette.Line);
        // Both texts fill the same inset area, so the hint stands exactly where the typed text
        // will.
        return row.Add(new TextField
        {
            Display = row.Inset("Text", Palette.Margin).Text(42, align: TextAlign.Left),
            Placeholder = row.Inset("Hint", Palette.Margin).Text(42, Palette.SoftText.Faded(0.7f), TextAlign.Left),
        });
    }
}
