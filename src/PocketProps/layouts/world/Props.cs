using System.Text.Json;

namespace PocketProps.Layouts;

/// <summary>The item on the play screen, and the smoke over it. Measures are world units.</summary>
internal static class Props
{
    /// <summary>Where an item's top stands, leaving room above it for flashes and arcs.</summary>
    private const float Top = 2.6f;

    /// <summary>
    /// A vape stands on an enlarged base, which enlarges the fixed drop of the exhale pose until the mouthpiece
    /// is where the smoke in the clips comes from.
    /// </summary>
    private const float VapeBaseScale = 1.9f;

    private const float Mouthpiece = -0.4f;
    private const float TallestScreenScale = 0.68f;

    /// <summary>The point of a clip, as fractions from its bottom left, that its smoke comes from.</summary>
    private static readonly Vector2 SmokeSource = new(0.5f, 0.46f);

    /// <summary>The page that every item is drawn on, in pixels of the reference canvas.</summary>
    private static readonly Vector2 Page = new(760, 1200);

    private static readonly float PixelSize = Screen.WorldHeight / UiCanvas.ReferenceSize.Y;

    /// <summary>Reads the anchor that was baked beside an item's picture. Runs on a worker thread.</summary>
    public static Template Load(SoundType tool, int id, Template flash)
    {
        string file = Host.AssetPath($"pictures/items/{tool.ToString().ToLowerInvariant()}/{id.ToDigits()}.json");
        using var anchors = JsonDocument.Parse(File.ReadAllBytes(file));
        string name = tool switch { SoundType.GUN => "muzzle", SoundType.TASER => "electrodes", _ => "tank" };
        var numbers = anchors.RootElement.GetProperty(name);
        var anchor = new Vector2[tool == SoundType.GUN ? 1 : 2];
        for (int i = 0; i < anchor.Length; i++)
            anchor[i] = new Vector2(numbers[2 * i].GetSingle(), numbers[2 * i + 1].GetSingle());
        return new Template(() => Build(tool, anchor, flash));
    }

    public static Node VideoPlayer()
    {
        var player = new Node(GunViewController.VideoPlayerKey);
        var place = new Vector3(0, Mouthpiece, 0);
        player.Add(new VideoPlayerPositionBaseOnScreenRatio
        {
            _valueAt169 = place,
            _valueAtFolded = place * TallestScreenScale,
            _valueAtUnFolded = place,
        });
        var backdrop = player.AddChild("Backdrop").Ordered(Depth.SmokeBackdrop)
            .Add(new Sprite { Picture = Host.Pictures["shapes/dim"], Size = Host.Screen.WorldSize * 1.2f });

        // A little larger than a 9:16 screen, because the smoke thins out before the clip's edges.
        var smoke = player.AddChild("Smoke").Ordered(Depth.Smoke);
        (smoke.UseRect().Size, smoke.UseRect().Pivot) = (UiCanvas.ReferenceSize * PixelSize * 1.12f, SmokeSource);
        ScaleByShape(smoke, tallest: 1, widest: 1.4f);
        var clipPlayer = player.Add(new ClipPlayer { Material = smoke.Add(new LiveImage()).Material });
        player.Add(new VideoPlayerMp4 { _videoPlayer = clipPlayer, bgSpriteRenderer = backdrop });
        return player;
    }

    private static Node Build(SoundType tool, Vector2[] anchor, Template flash)
    {
        var prop = new Node("Prop");
        prop.Add(new Timeline(time => prop.Opacity = Math.Min(1, time / 0.2f)));

        // The world is as tall on every screen, so a narrow one needs a smaller prop to keep it between the buttons.
        ScaleByShape(prop, tallest: TallestScreenScale, widest: 1);

        float baseScale = tool == SoundType.VAPE ? VapeBaseScale : 1;
        var stand = prop.AddChild("Stand").Scaled(baseScale);
        stand.Position = new Vector3(0, Top, 0);
        var picture = stand.AddChild("Picture").Scaled(1 / baseScale).Add(new Sprite { Size = Page * PixelSize, Pivot = Anchor.Top });

        var effects = picture.Node.AddChild("Effects");
        var flashes = picture.Node.AddChild("Flashes");
        flashes.Position = effects.Position = OnPage(tool == SoundType.TASER ? (anchor[0] + anchor[1]) / 2 : anchor[0]);
        if (tool == SoundType.TASER)
        {
            // An arc spans one unit of its parent.
            var span = OnPage(anchor[1]) - OnPage(anchor[0]);
            effects.Scaled(span.Length()).Rotation = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(span.Y, span.X)));
        }

        prop.Add(new GameController
        {
            gunVisual = picture,
            fxPosition = effects,
            flashFxPosition = flashes,
            flashFxTemplate = flash,
            fillVape = tool == SoundType.VAPE ? Liquid(picture.Node, corner: anchor[0], size: anchor[1]) : null,
            scaleValue = 1.15f,
        });
        return prop;
    }

    private static void ScaleByShape(Node node, float tallest, float widest) =>
        node.Add(new Scipts.Common.ScreenAdapter.ScaleBaseOnScreenRatio
        {
            _valueAt169 = Vector3.One,
            _valueAtFolded = new Vector3(tallest),
            _valueAtUnFolded = new Vector3(widest),
        });

    private static Sprite Liquid(Node picture, Vector2 corner, Vector2 size)
    {
        // A refill can end a twentieth above full, which must still be inside the tank.
        const float Full = 0.95f;
        var liquid = picture.AddChild("Liquid");
        liquid.Position = OnPage(corner + size * new Vector2(0.5f, 1));
        var filled = size * new Vector2(1, Full) * PixelSize;
        return liquid.Add(new Sprite { Picture = Host.Pictures["effects/liquid"], Size = filled, Pivot = Anchor.Bottom });
    }

    /// <summary>A point of the page, y down from its top left, in the picture's own space.</summary>
    private static Vector3 OnPage(Vector2 point) => new Vector3(point.X - Page.X / 2, -point.Y, 0) * PixelSize;
}
