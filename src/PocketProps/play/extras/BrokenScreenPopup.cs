/*
 * Wires the close button to the Popup on the same node at start.
 */
namespace PocketProps;

public sealed class BrokenScreenPopup : Component
{
    public required Button closeButton;
    private Popup popupRef = null!;

    protected override void OnStart()
    {
        popupRef = Node.Get<Popup>();
        closeButton.Released += popupRef.Hide;
    }
}
