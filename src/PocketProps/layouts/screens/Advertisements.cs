/*
 * Builds the labelled boxes for banner and rectangle advertisements, the partner buttons, and the
 * advertisement layer of a list cell. Banner and Rectangle differ only in the size they pass to
 * Placeholder. Slot lays a house advertisement and a native one over the same area, both inactive,
 * and hands them to an AdsNativeView together with the cell's own nodes. Tag puts the small label
 * on the house and partner pictures.
 */
namespace PocketProps.Layouts;

/// <summary>The placeholders that stand where advertisements would, and the app's own house advertisements.</summary>
internal static class Advertisements
{
    /// <summary>
    /// 124 - 32 = 92 units high; as Placeholder lifts the box by 16, the strip keeps 16 units free
    /// above and below it.
    /// </summary>
    public static Node Banner() => Placeholder("Banner", 760, Palette.BannerHeight - 2 * 16);

    public static Node Rectangle() => Placeholder("Rectangle", 600, 500);

    /// <summary>
    /// The number picks the picture, so 2 needs one named ads/partner_2. The button has a fixed
    /// size of 192 by 192 but no position, which is left to the caller.
    /// </summary>
    public static Node PartnerButton(int number)
    {
        var button = new Node("PartnerButton");
        button.UseRect().Size = new Vector2(192);
        button.Pressable(new Button(), out var face);
        face.Picture("ads/partner_" + number.ToDigits());
        Tag(face, 8);
        return button;
    }

    /// <summary>A list cell's advertisement: a house picture with a button of its own, and the views a native one would fill.</summary>
    public static AdsNativeView Slot(Node parent, Graphic cellTouchArea, Node cell, out Button houseAdButton)
    {
        var slot = parent.Fill("Ad");
        houseAdButton = slot.Fill("HouseAd").Inactive().Pressable(new Button(), out var face);
        var house = houseAdButton.Node.Add(new FakeAdsView
        {
            _image = face.Picture(),
            listSprFakeAdsView = [Host.Pictures["ads/house_1"], Host.Pictures["ads/house_2"]],
        });
        Tag(face, 18);

        // The measures fit a cell of 492 by 344. The headline ends at 204 + 216 = 420, just short
        // of the choices icon at 428; the advertiser line ends 184 down, level with the icon; the
        // action button starts 40 below that.
        var native = slot.Fill("Native").Inactive().Panel(Palette.Card, Palette.Line);
        var action = native.At("Action", Anchor.Bottom, 0, Palette.Gap, 420, 96).Rounded(Palette.Green, shape: "button").Node;
        return slot.Add(new AdsNativeView
        {
            contentGameObject = native,
            fakeAdsView = house,
            adsIcon = native.At("Icon", Anchor.TopLeft, Palette.Gap, -Palette.Gap, 160, 160).Add(new LiveImage()),
            adsChoicesIcon = native.At("Choices", Anchor.TopRight, -Palette.Gap, -Palette.Gap, 40, 40).Add(new LiveImage()),
            adsHeadLine = native.At("Headline", Anchor.TopLeft, 204, -Palette.Gap, 216, 110).Heading(36, align: TextAlign.Left),
            advertiserText = native.At("Advertiser", Anchor.TopLeft, 204, -140, 260, 44).Text(30, Palette.SoftText, TextAlign.Left),
            adsCTAText = action.Inset("Label", 16).Heading(40, Palette.Night),
            adsCtatGameObject = action,
            bgImage = cellTouchArea,
            contentCanvasGroup = parent,
            mainCanvasGroup = cell,
        });
    }

    private static Node Placeholder(string name, float width, float height)
    {
        var placeholder = new Node(name).Stretched();
        var box = placeholder.At("Box", Anchor.Bottom, 0, 16, width, height);
        box.Rounded(Palette.Indigo.Faded(0.6f), Palette.Gap);
        box.Inset("Label", 16).Text(34, Palette.SoftText.Faded(0.6f)).Says("key_ad_space");
        return placeholder;
    }

    private static void Tag(Node face, float margin)
    {
        // A radius of 24 is half the height of 48, which makes the tag a pill.
        var tag = face.At("Tag", Anchor.TopLeft, margin, -margin, 144, 48).Rounded(Palette.Night.Faded(0.75f), Palette.Gap).Node;
        tag.Fill("Label", 12, 2, 12, 2).Text(30).Says("key_ad");
    }
}
