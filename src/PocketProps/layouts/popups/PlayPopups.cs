/*
 * Builds the popups for refilling an item, unlocking an item or a background, and choosing a
 * background. Each method stacks rows on a Dialog, then gives the labels, images and buttons to a
 * component on the dialog's root, which it returns. Preview makes the picture area that the two
 * unlock popups share.
 */
namespace PocketProps.Layouts;

/// <summary>Popups about items and backgrounds.</summary>
internal static class PlayPopups
{
    /// <summary>Does not hide on back: it is an empty item's only way to a refill.</summary>
    public static Node Reload()
    {
        var dialog = new Dialog(hidesOnBack: false);
        var illustration = dialog.Illustration();
        var title = dialog.Title();
        // The submit line has to stay above the _buttonLocalize line, because it assigns label.
        // The button starts with an empty term, as the component sets its text later.
        var reload = dialog.Root.Add(new ReloadPopup
        {
            _titleLocalize = title,
            _messageLocalize = dialog.Message(),
            submitButton = dialog.Button("Submit", "", Palette.Violet, out var label),
            _buttonLocalize = label,
        });

        // The popup is told only its terms, so the picture and the accent go by the title's.
        var picture = illustration.Picture();
        // The label's parent carries the image that gives the button its colour. This relies on
        // TextButton placing the label directly under that node.
        var face = label.Node.Parent!.Get<Image>();
        // Runs when a show starts, so the title's term must be set by then. For example,
        // OUT_OF_ENERGY_TEXT gives the empty taser and a cyan button; a term without a case of its
        // own gives the vape and violet.
        dialog.Popup.ShowStarted += () => (picture.Picture, face.Color) = title.Term switch
        {
            GameConstants.OUT_OF_AMMO_TEXT => (Host.Pictures["popups/empty_gun"], Palette.Amber),
            GameConstants.OUT_OF_ENERGY_TEXT => (Host.Pictures["popups/empty_taser"], Palette.Cyan),
            _ => (Host.Pictures["popups/empty_vape"], Palette.Violet),
        };
        return reload.Node;
    }

    public static Node UnlockItem()
    {
        var dialog = new Dialog();
        dialog.TopTitle("key_unlock_title");
        // Preview, Row and Button each add a row here, so these lines also fix the order on the
        // card.
        dialog.Root.Add(new UnlockNewWeaponPopup
        {
            closeButton = dialog.CloseButton(),
            gunVisual = Preview(dialog),
            gunName = dialog.Row("Name", 80).Text(54).Localized(),
            unlockButton = dialog.Button("Unlock", "key_watch_video", Palette.Green),
        });
        return dialog.Root;
    }

    public static Node UnlockBackground()
    {
        var dialog = new Dialog();
        dialog.TopTitle("key_unlock_background");
        dialog.Root.Add(new UnlockBackgroundPopup
        {
            closeButton = dialog.CloseButton(),
            bgImage = Preview(dialog),
            unlockButton = dialog.Button("Unlock", "key_watch_video", Palette.Green),
        });
        return dialog.Root;
    }

    public static Node Backgrounds()
    {
        var dialog = new Dialog();
        dialog.TopTitle("key_backgrounds");
        dialog.CloseButton().Released += dialog.Popup.Hide;
        // The list is laid out in an area of about 436 by 533 units, the row's 784 by 960 divided
        // by 1.8, and then drawn 1.8 times larger to fill the row again.
        var list = dialog.Row("Tiles", 960).Zoomed("List", 1.8f).List(padding: 0);
        dialog.Root.Add(new BgSrcollController { scroller = list, rowTemplate = new Template(PlayPanels.BackgroundRow) });
        return dialog.Root;
    }

    /// <summary>An image that its component sizes to its picture.</summary>
    private static Image Preview(Dialog dialog) =>
        dialog.Row("Preview", 360).Rounded(Palette.Indigo).Node.Centred("Stage", 0, 0).Scaled(1.35f).Centred("Picture", 0, 0).Picture();
}
