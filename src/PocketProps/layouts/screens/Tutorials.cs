namespace PocketProps.Layouts;

/// <summary>The hints of the play screen. None of them catches a finger.</summary>
internal static class Tutorials
{
    /// <summary>A hand that keeps pressing on the prop, with a ripple under its finger.</summary>
    public static Node Hand()
    {
        const float Period = 1.3f;
        var tutorial = new Node("HandTutorial") { Position = new Vector3(0.7f, -1.3f, 0) }.Ordered(Depth.Tutorials);
        var ripple = tutorial.AddChild("Ripple").Add(new Sprite { Picture = Host.Pictures["effects/ring"], Size = new Vector2(1.5f) }).Node;
        var hand = tutorial.AddChild("Hand");
        hand.Rotation = new Vector3(0, 0, 18);
        hand.Add(new Sprite { Picture = Host.Pictures["tutorial/hand"], Size = new Vector2(1.4f), Pivot = new Vector2(0.41f, 0.9f) });
        tutorial.Add(new Timeline(time =>
        {
            float phase = time % Period / Period;
            tutorial.Opacity = FadeIn(time);
            hand.Scaled(1 - 0.14f * MathF.Sin(phase * MathF.PI));
            ripple.Scaled(0.5f + 0.5f * phase).Opacity = MathF.Sin(phase * MathF.PI);
        }));
        return tutorial;
    }

    public static Node Guide()
    {
        var guide = new Node("Guide").Stretched().Ordered(Depth.Tutorials);
        var pill = guide.At("Pill", Anchor.Top, 0, -Palette.HeaderHeight - Palette.Gap, 620, 104);
        pill.Rounded(Palette.Night.Faded(0.6f), 52);
        var text = pill.Fill("GuideText", Palette.Margin, 8, Palette.Margin, 8).Text(50).Localized();
        guide.Add(new Timeline(time => guide.Opacity = FadeIn(time)));
        guide.Add(new TapToShoot { text = text });
        return guide;
    }

    /// <summary>A hand that nudges towards the colour toggle, from the offset at which the screen spawns it.</summary>
    public static Node ColorHand()
    {
        var tutorial = new Node("ColourTutorial").Ordered(Depth.Tutorials);
        var hand = tutorial.AddChild("Hand");
        hand.Add(new Sprite { Picture = Host.Pictures["tutorial/hand_side"], Size = new Vector2(1.05f) });
        hand.Add(new Timeline(time => hand.Position = new Vector3(0.1f + 0.09f * MathF.Sin(time * 6), 0.06f, 0)));
        return tutorial;
    }

    /// <summary>Waits until the screen itself has eased in.</summary>
    private static float FadeIn(float time) => Math.Clamp((time - 0.2f) / 0.25f, 0, 1);
}
