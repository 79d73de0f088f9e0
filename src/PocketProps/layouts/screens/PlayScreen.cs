/*
 * Builds the node tree of the play screen and wires it to its controllers. Build makes the
 * background, the fire area, the controls and the panels in turn, then passes them to the
 * GunViewController, which runs the finished screen. PanelToggle, Gauge and BarGauge make the
 * repeated controls and return the parts that the controller needs. Most controls hang under one
 * node, so that they can be hidden together.
 */
using Scipts.CustomViews;

namespace PocketProps.Layouts;

/// <summary>The background, the fire area, and the controls around the prop.</summary>
internal static class PlayScreen
{
    private const float GaugeHeight = 88;
    private const float GaugeBottom = Palette.BannerHeight + Palette.Gap;

    /// <summary>The panels start below the right column of buttons, so that none covers a toggle.</summary>
    private const float PanelsTop = Palette.Margin + 4 * (Palette.RoundButtonSize + Palette.Gap);

    public static Node Build()
    {
        var screen = new Node(GameConstants.GUN_VIEW_NAME).Stretched();
        var view = screen.Add(new GunUIView { DeactivatesWhenHidden = true });

        var background = screen.Fill("Background").Ordered(Depth.Background);
        var picture = background.Add(new Image { Crops = true, KeepsOldPictureWhileLoading = true });
        background.Add(new BackgroundController { bgImage = picture });
        var camera = background.Fill("CameraImage").Inactive().Add(new LiveImage { IsOpaque = true });

        var fireArea = screen.Fill("FireArea", bottom: Palette.BannerHeight);
        fireArea.Add(new TouchArea());

        var controls = screen.Fill("Controls");
        controls.At("Shade", Anchor.Top, 0, 0, 0, 260).FullWidth().Ordered(Depth.SmokeBackdrop).Picture("shapes/shade");
        controls.SettingsButton();

        // Only the colour and background toggles join this group. The strip toggle passes null, so
        // it switches independently of them.
        var panelToggles = new ToggleGroup();
        var colorToggle = PanelToggle(controls, "Colour", 1, "palette", panelToggles, out var colorMarker, out _);
        var backgroundToggle = PanelToggle(controls, "Backgrounds", 2, "picture", panelToggles, out var backgroundMarker, out _);
        var stripToggle = PanelToggle(controls, "Strip", 3, "strip_gun_closed", null, out var stripMarker, out var stripIcon);
        // PanelToggle returns each marker inactive. The other two go to the GunViewController in
        // that state, while this one follows its toggle by itself and so is made active again
        // here.
        stripMarker.Node.ShownWhile(() => stripToggle.IsOn).SetActive(true);

        // The bottom inset adds up the banner, the gauge and a gap on either side of the gauge, so
        // the panels' area ends above the gauges.
        var panels = controls.Fill("Panels", top: PanelsTop, bottom: GaugeBottom + GaugeHeight + Palette.Gap).Zoomed("Zoom", 1.12f);
        var strip = PlayPanels.SideList(panels, "StripPanel");
        var backgrounds = PlayPanels.SideList(panels, "BackgroundPanel");

        // Outside the group of controls, so that it still hears of a reward while those are hidden.
        var backgroundList = screen.AddChild("BackgroundList");
        backgroundList.Add(new View { Follows = view });
        backgroundList.Add(new BgSrcollController { scroller = backgrounds, rowTemplate = new Template(PlayPanels.BackgroundRow) });

        // All three gauges stand on the same spot and differ only in width, so they are readable
        // only when shown one at a time.
        var bullets = Gauge(controls, "Bullets", 264, "bullet", Palette.Amber);
        // The initialiser runs before the outer Add. The gauges, the buttons and both nested
        // screen.Add calls are therefore done, and every field is set, by the time this controller
        // joins the screen. The guide is only built here, not attached to the screen.
        screen.Add(new GunViewController
        {
            allGameUi = controls,
            backButton = controls.BackButton(),
            soundName = controls.Title().Localized(),
            fireAera = fireArea.Add(new Button()),
            bulletUi = bullets,
            bulletCountText = bullets.Fill("BulletCount", left: 88, right: Palette.Gap).Heading(60),
            energyProgressor = BarGauge(controls, "Charge", "bolt", Palette.Cyan),
            smokeVapeProgressor = BarGauge(controls, "Smoke", "smoke", Palette.Violet),
            hideUiButton = HideUiToggle(screen),
            showCamToggle = CameraToggle(controls),
            _rawImage = camera,
            colorPickToggle = colorToggle,
            imageColorToggleAct = colorMarker,
            _colorPicker = PlayPanels.ColorPicker(panels),
            listBackGround = backgroundToggle,
            imageBgToggleAct = backgroundMarker,
            toggleListBg = backgrounds.Node,
            slotItemToggle = stripToggle,
            scrollerSlot = strip,
            _slotScrollController =
                screen.Add(new SlotScrollController { scroller = strip, rowTemplate = new Template(PlayPanels.StripRow) }),
            _listSlotToggle = screen.Add(new ListSlotToggle { _listGun = stripIcon, listSlotToggle = StripIcons() }),
            _tapToShoot = Tutorials.Guide().Get<TapToShoot>(),
            _audioCough = Host.Sounds["cough"],
            _blowingSmoke = Host.Sounds["exhale"],
        });
        return screen;
    }

    private static Toggle PanelToggle(Node controls, string name, int row, string icon,
        ToggleGroup? group, out Image marker, out Image image)
    {
        var toggle = controls.Round(name, Anchor.TopRight, row, new Toggle(group: group), out var face);
        marker = Marker(face);
        marker.Node.Inactive();
        image = face.RoundIcon(icon);
        return toggle;
    }

    /// <summary>Outside the group of controls, since it is the way to get them back.</summary>
    private static Toggle HideUiToggle(Node screen)
    {
        // Starts on, with the open eye showing. The two icons test the same toggle in opposite
        // ways, so one of them shows in either state.
        var toggle = screen.Round("HideUi", Anchor.TopLeft, 1, new Toggle(isOn: true), out var face);
        face.RoundIcon("eye").Node.ShownWhile(() => toggle.IsOn);
        face.RoundIcon("eye_off").Node.ShownWhile(() => !toggle.IsOn);
        return toggle;
    }

    private static Toggle CameraToggle(Node controls)
    {
        var toggle = controls.Round("Camera", Anchor.TopLeft, 2, new Toggle(), out var face);
        Marker(face).Node.ShownWhile(() => toggle.IsOn);
        face.RoundIcon("camera");
        return toggle;
    }

    private static Image Marker(Node face) => face.Fill("Marker").Picture("shapes/disc", Palette.Violet);

    /// <summary>
    /// The order matters, because the list is handed on without names: closed comes before open for
    /// each tool, so the index is 2 * tool + state. The open taser, for example, is 2 * 1 + 1 = 3.
    /// </summary>
    private static List<Picture> StripIcons() =>
    [
        .. from tool in new[] { "vape", "taser", "gun" }
           from state in new[] { "closed", "open" }
           select Host.Pictures[$"icons/strip_{tool}_{state}"],
    ];

    /// <summary>A gauge only shows: a finger on it still uses the item.</summary>
    private static Node Gauge(Node controls, string name, float width, string icon, Color accent)
    {
        var gauge = controls.At(name, Anchor.Bottom, 0, GaugeBottom, width, GaugeHeight).Glass(GaugeHeight / 2);
        // Glass has to come first, since it puts the Image on the gauge that is looked up here.
        gauge.Get<Image>().TakesTouches = false;
        gauge.At("Symbol", Anchor.Left, Palette.Gap, 0, 64, 64).Icon(icon, 64, accent);
        return gauge;
    }

    private static ProgressIndicator BarGauge(Node controls, string name, string icon, Color accent)
    {
        var gauge = Gauge(controls, name, 640, icon, accent);
        var indicator = gauge.Add(new ProgressIndicator());
        // The bar starts 640 - 28 - 504 = 108 from the gauge's left edge, which leaves room for
        // the 64 wide symbol and its gap.
        gauge.At("Bar", Anchor.Right, -28, 0, 504, 32).Bar(indicator, accent);
        return indicator;
    }
}
