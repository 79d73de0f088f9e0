/*
 * Builds the screen that lists a tool's items, two to a row. Build makes the frame and gives the
 * controller a scrolling list and a template that calls Row for its rows. Row places two cells
 * side by side, and Cell layers an item, its lock and an advertisement slot inside one button. The
 * list is enlarged by Zoom and Row scales its cells by the inverse, so the cells' measures remain
 * plain canvas units.
 */
namespace PocketProps.Layouts;

/// <summary>One tool's items in two columns.</summary>
internal static class ItemListScreen
{
    private const float CellWidth = 492;
    private const float CellHeight = 344;

    /// <summary>The controller fixes the row height; the list is zoomed until a row holds a cell and a gap.</summary>
    private const float Zoom = (CellHeight + Palette.Gap) / SelectSoundViewController.RowHeight;

    public static Node Build()
    {
        // Its own backdrop covers the play screen as it fades in over it.
        var screen = new Node(GameConstants.SELECT_SOUND_VIEW_NAME).Stretched().Backdrop();
        // Leaves 120 + 2 * 36 = 192 units for the header and 124 for the banner. The header's
        // controls go on the screen itself, outside the body.
        var body = screen.Fill("Body", top: Palette.HeaderHeight, bottom: Palette.BannerHeight);
        screen.SettingsButton();

        screen.Add(new SelectSoundUIView { Body = body, DeactivatesWhenHidden = true });
        screen.Add(new SelectSoundViewController
        {
            backButton = screen.BackButton(),
            titleLocalize = screen.Title().Says(),
            scroller = body.Zoomed("Items", Zoom).List(padding: 8),
            cellTemplate = new Template(Row),
        });
        return screen;
    }

    private static Node Row()
    {
        // Half a cell and half a gap, 258 units: the left cell spans -504 to -12 and the right one
        // 12 to 504, with the gap of 24 between them.
        const float Offset = (CellWidth + Palette.Gap) / 2;
        var row = new Node();
        var cells = row.Centred("Cells", 0, 0).Scaled(1 / Zoom);
        row.Add(new SoundCellView { rowViews = [Cell(cells, "Left", -Offset), Cell(cells, "Right", Offset)] });
        return row;
    }

    private static SoundCellItem Cell(Node cells, string name, float x)
    {
        var cell = cells.At(name, Anchor.Centre, x, 0, CellWidth, CellHeight);
        var button = cell.Fill("Open").Pressable(new Button(), out var face);
        var backdrop = face.Fill("Backdrop").Picture();

        var item = face.Fill("Item");
        // The stage has no size, only a place and a scale of one third, so the picture stays
        // centred on that point whatever size it is given.
        var picture = item.At("Stage", Anchor.Centre, 0, 28, 0, 0).Scaled(1 / 3f).Centred("Picture", 0, 0).Picture();
        var label = item.At("Name", Anchor.Bottom, 0, 14, CellWidth - 2 * Palette.Gap, 56).Heading(40).Localized();
        var liquid = item.At("Liquid", Anchor.BottomLeft, 20, 76, 56, 56).Picture("badges/liquid").Node;
        var isNew = item.At("New", Anchor.TopLeft, 10, -10, 92, 92).Picture("badges/new").Node;

        // A sibling of Item, added after it: it draws over the item, and either can be shown
        // without the other.
        var locked = face.Fill("Lock");
        locked.Rounded(Palette.Night.Faded(0.25f));
        locked.At("Badge", Anchor.TopRight, -16, -16, 84, 84).Picture("badges/lock");

        // Exists only once Pressable has run. The slot and the cell component both get this same
        // touch area, as well as the same face and cell nodes.
        var touchArea = button.Node.Get<TouchArea>();
        var slot = Advertisements.Slot(face, touchArea, cell, out var houseAdButton);
        return cell.Add(new SoundCellItem
        {
            soundVisual = picture,
            _imageIsNew = isNew,
            imageBGItem = backdrop,
            imageOilVape = liquid,
            soundName = label,
            _lockView = locked,
            openGunViewButton = button,
            _soundView = item,
            adsNativeView = slot,
            fakeAdsView = slot.fakeAdsView,
            fakeAdsButton = houseAdButton,
            bgImage = touchArea,
            contentCanvasGroup = face,
            mainCanvasGroup = cell,
        });
    }
}
