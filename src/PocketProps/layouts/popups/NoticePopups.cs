/*
 * Assembles the popups that report a message, an alert, a lost connection or a broken screen. The
 * first three stack rows on a Dialog, while the broken screen is a bare stretched node with its
 * own Popup and no card. Each method puts the component that drives the popup on the root it
 * returns, and hands it the labels or buttons it works with.
 */
namespace PocketProps.Layouts;

/// <summary>Popups that tell the user something.</summary>
internal static class NoticePopups
{
    public static Node Message()
    {
        var dialog = new Dialog();
        // This card gets no close button, but the dialog keeps its default of hiding on the back
        // key.
        dialog.Row("Symbol", 128).Icon("video", 128, Palette.Violet);
        var message = dialog.Row("Message", 130).Text(50).Says(GameConstants.ADS_UNAVAIL_TITLE_TEXT);
        dialog.Root.Add(new CommonMessagePopup { _messageLocalize = message });
        return dialog.Root;
    }

    public static Node Alert()
    {
        var dialog = new Dialog();
        dialog.Illustration().Picture("popups/camera");
        dialog.Title("key_alert");
        // The order of these lines is the order on the card: message, Confirm, Cancel. The message
        // has no term yet, only 3 * 60 = 180 units of room for one.
        dialog.Root.Add(new AlertPopup
        {
            _messageLocalize = dialog.Message(lines: 3),
            confirmButton = dialog.Button("Confirm", "key_open_settings", Palette.Violet),
            cancelButton = dialog.Button("Cancel", "key_cancel", null),
        });
        return dialog.Root;
    }

    public static Node LostInternet()
    {
        var dialog = new Dialog();
        dialog.Illustration().Picture("popups/offline");
        dialog.Title("key_no_internet");
        dialog.Message("key_no_internet_message");

        // It is drawn over a reload popup that opens after it, and that one swallows the back key.
        dialog.CloseButton().Released += dialog.Popup.Hide;
        dialog.Root.Add(new LostInternetPopup { openSettingButton = dialog.Button("OpenSettings", "key_open_settings", Palette.Cyan) });
        return dialog.Root;
    }

    public static Node BrokenScreen()
    {
        var popup = new Node().Stretched();
        // Takes touches itself, as the dimming picture does in a Dialog, so that they do not reach
        // the screen beneath.
        popup.Add(new Image { Picture = Host.Pictures["effects/broken_screen"], Crops = true, TakesTouches = true });
        popup.Add(new Popup { HidesOnBack = true });
        popup.Add(new BrokenScreenPopup { closeButton = popup.Round("Close", Anchor.TopRight, 0, new Button(), out var face) });
        face.RoundIcon("close");
        return popup;
    }
}
