namespace PocketProps.Layouts;

/// <summary>Buttons, switches and bars.</summary>
public static class Controls
{
    private const float DippedScale = 0.94f;
    private const float DipSeconds = 0.07f;

    /// <summary>Makes a node a button or toggle that dips and clicks. What it shows belongs on <paramref name="face"/>.</summary>
    public static T Pressable<T>(this Node node, T control, out Node face) where T : Pressable
    {
        node.Add(new TouchArea());
        node.Add(control);
        node.Add(new ButtonClickSound { sound = Host.Sounds["click"] });

        // Only the face dips, so that the button does not shrink away from under the finger.
        var dipping = face = node.Fill("Face");
        face.Add(new Follower(() => control.IsPressed, DipSeconds, amount => dipping.Scaled(float.Lerp(1, DippedScale, amount))));
        return control;
    }

    /// <summary>A round control in a top corner, or in the column below it.</summary>
    public static T Round<T>(this Node parent, string name, Vector2 corner, int row, T control, out Node face) where T : Pressable
    {
        const float Size = Palette.RoundButtonSize;
        float x = corner == Anchor.TopLeft ? Palette.Margin : -Palette.Margin;
        parent.At(name, corner, x, -Palette.Margin - row * (Size + Palette.Gap), Size, Size).Pressable(control, out face);
        face.Glass(Size / 2);
        return control;
    }

    public static Image RoundIcon(this Node face, string name) => face.Icon(name, 72);

    public static Button BackButton(this Node screen)
    {
        var button = screen.Round("Back", Anchor.TopLeft, 0, new Button(), out var face);
        face.RoundIcon("back");
        return button;
    }

    public static void SettingsButton(this Node screen)
    {
        var button = screen.Round("Settings", Anchor.TopRight, 0, new Button(), out var face);
        face.RoundIcon("settings");
        button.Released += button.Node.Add(new SettingButton()).OnClick;
    }

    /// <summary>The text between the two corner buttons.</summary>
    public static Label Title(this Node screen) =>
        screen.At("Title", Anchor.Top, 0, -Palette.Margin, 720, Palette.RoundButtonSize).Heading(68);

    /// <summary>A raised button with a label: bright for the thing to do, or with no colour, quiet.</summary>
    public static Button TextButton(this Node node, string term, Color? color, out LocalizedText label)
    {
        var button = node.Pressable(new Button(), out var face);
        face.Rounded(color ?? Palette.Line, shape: "button");
        label = face.Fill("Label", Palette.Gap, 12, Palette.Gap, 20).Heading(54, color == null ? Color.White : Palette.Night).Says(term);
        return button;
    }

    /// <summary>The look of an on/off switch, which follows a toggle.</summary>
    public static void Switch(this Node parent, Toggle toggle)
    {
        const float Width = 148, Height = 80, Knob = 64;
        var track = parent.At("Switch", Anchor.Right, -Palette.Gap, 0, Width, Height).Rounded(Palette.Line, Height / 2);
        var knob = track.Node.Centred("Knob", Knob, Knob).Picture("shapes/disc").Node.UseRect();
        track.Node.Add(new Follower(() => toggle.IsOn, 0.15f, amount =>
        {
            track.Color = Color.Lerp(Palette.Line, Palette.Green, amount);
            knob.AnchoredPosition = new Vector2((amount - 0.5f) * (Width - Height), 0);
        }));
    }

    /// <summary>Makes a node a bar that shows an indicator's value.</summary>
    public static void Bar(this Node node, ProgressIndicator indicator, Color color)
    {
        float radius = node.UseRect().Size.Y / 2;
        node.Rounded(Palette.Line.Faded(0.8f), radius);
        var fill = node.Rounded(color, radius);
        fill.FillAmount = 0;
        indicator.Changed += value => fill.FillAmount = value;
    }

    /// <summary>Makes a node a list, which a finger can drag anywhere.</summary>
    public static RecyclingList List(this Node node, float padding)
    {
        node.Add(new TouchArea());
        return node.Add(new RecyclingList { Padding = padding });
    }
}
