/*
 * Builds what fills the play screen's side panels: the scrolling lists, the colour picker and the
 * rows that the lists show. SideList and ColorPicker hang a panel under the node they are given,
 * at the offset GunViewController.PanelOut. StripRow and BackgroundRow return a fresh node without
 * a parent, so that PlayScreen can wrap them in a Template; both begin with Tile and put a Lock on
 * its face.
 */
namespace PocketProps.Layouts;

/// <summary>What slides in from the play screen's right edge. Each is narrow enough to be wholly off screen when it is out.</summary>
internal static class PlayPanels
{
    private const float TileSize = 138;

    public static RecyclingList SideList(Node panels, string name) =>
        panels.At(name, Anchor.Right, GunViewController.PanelOut, 0, 166, 0).FullHeight().Glass(32).List(padding: 8);

    public static ColorPicker ColorPicker(Node panels)
    {
        const float Width = 88, Height = 720, EndRoom = 22;
        // The frame reaches EndRoom beyond the picker at both ends, 720 + 2 * 22 = 764 in all, so
        // the picker starts 22 lower to keep the frame's top level with the panels' top.
        var picker = panels.At("ColourPanel", Anchor.TopRight, GunViewController.PanelOut, -EndRoom, Width, Height);
        picker.Fill("Frame", top: -EndRoom, bottom: -EndRoom).Glass(Width / 2);
        picker.Centred("Band", 48, Height).Picture("shapes/hues");

        var knob = picker.Centred("Knob", 76, 76).Picture("shapes/disc").Node;
        knob.Inset("Rim", 6).Picture("shapes/disc", Palette.Night);
        var swatch = knob.Inset("Swatch", 10).Picture("shapes/disc");
        var control = picker.Add(new ColorPicker(Palette.Hues) { IsVertical = true, Knob = knob.UseRect() });
        // The control is given the knob but not the swatch on it, so a timeline copies the chosen
        // colour across as it runs.
        knob.Add(new Timeline(_ => swatch.Color = control.Color));
        return control;
    }

    public static Node StripRow()
    {
        var row = new Node();
        var button = Tile(row, out var face);
        face.Rounded(Palette.Line.Faded(0.75f), 28);
        var item = button.Node.Add(new SlotCellItem
        {
            openGunViewButton = button,
            soundVisual = face.Inset("Icon", 8).Picture(),
            _lockView = Lock(face),
        });
        row.Add(new SlotCellView { rowViews = [item] });
        return row;
    }

    public static Node BackgroundRow()
    {
        var row = new Node();
        var button = Tile(row, out var face);
        face.Rounded(Palette.Line, 28);
        var tile = button.Node.Add(new BackgroundCellItem
        {
            mainFuncButton = button,

            // Added over the plain tile, it gives the thumbnail a rim in its own colours.
            bgImage = face.Fill("Rim").Add(new Image { IsAdditive = true }),
            visual = face.Inset("Thumbnail", 4).Picture(),
            lockView = Lock(face),
        });
        row.Add(new BackgroundCellView { rowViews = [tile] });
        return row;
    }

    private static Button Tile(Node row, out Node face) => row.Centred("Tile", TileSize, TileSize).Pressable(new Button(), out face);

    private static Node Lock(Node face) => face.At("Lock", Anchor.BottomRight, -2, 2, 56, 56).Picture("badges/lock").Node;
}
