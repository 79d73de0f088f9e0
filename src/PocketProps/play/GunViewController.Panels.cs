/*
 * Slides the colour picker, the background list and the item strip in and out, hides or shows the
 * whole interface, and passes on a picked colour. OnStart wires each toggle to an open and a close
 * method. Opening a panel also sends the other two away, by a slide or by turning off their
 * toggle, while closing moves just the panel itself.
 */
namespace PocketProps;

public sealed partial class GunViewController
{
    // The panels slide along x only, from the right edge of the screen.
    public const float PanelOut = 200;
    private const float PanelIn = -10;
    private const float ColorPickerIn = -50;
    private const float ColorPickerOut = 100;
    private const float SlideSeconds = 0.39f;

    /// <summary>On means that the interface is shown.</summary>
    public required Toggle hideUiButton;

    public required Toggle colorPickToggle;
    public required ColorPicker _colorPicker;
    public required Image imageColorToggleAct;

    public required Toggle listBackGround;
    public required Node toggleListBg;
    public required Image imageBgToggleAct;

    public required Toggle slotItemToggle;
    public required RecyclingList scrollerSlot;
    public required SlotScrollController _slotScrollController;
    public required ListSlotToggle _listSlotToggle;

    private float _slotViewYPos;
    private float _bgViewYPos;
    private float _colorViewYPos;

    private static void Slide(Node panel, float x, float y) => Tween.Slide(panel.UseRect(), new Vector2(x, y), SlideSeconds);

    /// <summary>
    /// Slide sets both coordinates, so the present heights are read before each move and handed
    /// back, which leaves y as it was.
    /// </summary>
    private void CachePosition()
    {
        _slotViewYPos = scrollerSlot.Node.Position.Y;
        _bgViewYPos = toggleListBg.Position.Y;
        _colorViewYPos = _colorPicker.Node.Position.Y;
    }

    /// <summary>
    /// Mirrors HideUi: the scale goes back to the original, and MoveDown takes off the 0.2 that
    /// MoveUp added. With no prop, just the interface changes.
    /// </summary>
    private void ShowUi()
    {
        DLog.Log("Show UI!");
        allGameUi.SetActive(true);
        Prop?.ScaleNormalObject();
        Prop?.MoveDown();
        RefreshGunEnergy();
    }

    private void HideUi()
    {
        DLog.Log("Hide UI!");
        allGameUi.SetActive(false);
        Prop?.ScaleObject();
        Prop?.MoveUp();
    }

    private void OpenColorPanel()
    {
        CachePosition();
        Slide(_colorPicker.Node, ColorPickerIn, _colorViewYPos);
        Slide(toggleListBg, PanelOut, _bgViewYPos);
        slotItemToggle.IsOn = false;
        imageColorToggleAct.Node.SetActive(true);
        // The background list was slid out without its toggle being touched, so its highlight has
        // to be put out here.
        imageBgToggleAct.Node.SetActive(false);
        // Raised before it is sent, so the event's count includes this opening.
        Services.Analytics.CountUseColorEvent(++Services.Counters.CountUseColor);
        HideColorTut();
    }

    private void CloseColorPanel()
    {
        CachePosition();
        Slide(_colorPicker.Node, ColorPickerOut, _colorViewYPos);
        imageColorToggleAct.Node.SetActive(false);
    }

    private void OpenBackgroundPanel()
    {
        CachePosition();
        Slide(toggleListBg, PanelIn, _bgViewYPos);
        Slide(_colorPicker.Node, PanelOut, _colorViewYPos);
        imageBgToggleAct.Node.SetActive(true);
        imageColorToggleAct.Node.SetActive(false);
        slotItemToggle.IsOn = false;
        Services.Analytics.CountUseBackgroundEvent(++Services.Counters.CountUseBackground);
    }

    private void CloseBackgroundPanel()
    {
        CachePosition();
        Slide(toggleListBg, PanelOut, _bgViewYPos);
        imageBgToggleAct.Node.SetActive(false);
    }

    private void OpenStrip()
    {
        CachePosition();
        Slide(scrollerSlot.Node, PanelIn, _slotViewYPos);
        // Turning these off leads to their close methods, which do the sliding. Those turn no
        // toggle themselves, so the panels cannot keep closing each other in a circle.
        listBackGround.IsOn = false;
        colorPickToggle.IsOn = false;
        _listSlotToggle.SetToggleListGun(_soundConfig);
    }

    private void CloseStrip()
    {
        CachePosition();
        Slide(scrollerSlot.Node, PanelOut, _slotViewYPos);
        _listSlotToggle.SetToggleListGun(_soundConfig);
    }

    /// <summary>
    /// The prop tints its effects with the colour, and tempColor keeps it for StartBlowSmoke, which
    /// hands it to the video player. It is kept even when there is no prop.
    /// </summary>
    private void OnChangeColor(Color color)
    {
        Prop?.OnColorChange(color);
        tempColor = color;
    }
}
