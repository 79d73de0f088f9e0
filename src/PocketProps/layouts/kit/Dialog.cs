namespace PocketProps.Layouts;

/// <summary>A popup's card over the dimmed screen. Rows are added from the top down, and the card grows to hold them.</summary>
public sealed class Dialog
{
    public const float RowWidth = Width - 2 * Padding;

    private const float Width = 880;
    private const float Padding = 48;

    private float _used = Padding;

    public Dialog(bool hidesOnBack = true)
    {
        Root = new Node().Stretched();
        Root.Picture("shapes/solid", Palette.Night.Faded(0.74f)).TakesTouches = true;
        Card = Root.At("Card", Anchor.Centre, 0, Palette.BannerHeight / 2, Width, 0).Panel(Palette.Card, Palette.Line);
        Popup = Root.Add(new Popup { Body = Card, HidesOnBack = hidesOnBack });
    }

    public Node Root { get; }

    public Node Card { get; }

    public Popup Popup { get; }

    public Node Row(string name, float height, float width = RowWidth, float gap = Palette.Gap)
    {
        var row = Card.At(name, Anchor.Top, 0, -_used, width, height);
        Card.UseRect().Size = new Vector2(Width, _used + height + Padding);
        _used += height + gap;
        return row;
    }

    /// <summary>Room for one of the pictures under popups/.</summary>
    public Node Illustration() => Row("Illustration", 320, 400, gap: 8);

    public LocalizedText Title(string term = "", float width = RowWidth) => Row("Title", 96, width).Heading(68).Says(term);

    /// <summary>A title in the first row, clear of the close button.</summary>
    public LocalizedText TopTitle(string term) => Title(term, RowWidth - 2 * Palette.RoundButtonSize + Padding);

    public LocalizedText Message(string term = "", int lines = 2) =>
        Row("Message", lines * 60, gap: Palette.Margin).Text(46, Palette.SoftText).Says(term);

    public Button Button(string name, string term, Color? color) => Button(name, term, color, out _);

    public Button Button(string name, string term, Color? color, out LocalizedText label)
    {
        var button = Row(name, 140).TextButton(term, color, out label);
        Popup.Buttons.Add(button);
        return button;
    }

    public Button CloseButton()
    {
        const float Size = 104;
        var button = Card.At("Close", Anchor.TopRight, -Palette.Margin, -Padding + 4, Size, Size).Pressable(new Button(), out var face);
        face.Inset("Disc", 8).Picture("shapes/disc", Palette.Indigo);
        face.Icon("close", 56, Palette.SoftText);
        return button;
    }

    /// <summary>A row of a menu that is one control, with a label after some room for an icon.</summary>
    public T Option<T>(string name, T control, float indent, out Node face, out Label label) where T : Pressable
    {
        Row(name, 124, gap: 16).Pressable(control, out face);
        face.Rounded(Palette.Indigo);
        label = face.Fill("Label", left: indent, top: 20, right: 190, bottom: 20).Text(48, align: TextAlign.Left);
        return control;
    }
}
