/*
 * Builds the launch node tree in code and returns its root. Build adds the long-lived components
 * first, then the screen canvas with its backdrop, banner strip and loading screen, and last a
 * separate canvas for popups.
 */
using ZelkSdk;

namespace PocketProps.Layouts;

/// <summary>What exists at launch: the root, the SDK's receiver, the two canvases and the loading screen.</summary>
internal static class FirstScene
{
    public static Node Build()
    {
        var scene = new Node("FirstScene");
        scene.AddChild("GameSingleton").Add(new GameSingleton { timing = Host.Scheduler });
        scene.AddChild("Receiver").Add(new ZelkSdkHelper());
        var sound = scene.AddChild("GamePlaySound");
        // The inner Add puts the source on the node and hands it back, so the wrapper controls the
        // same source that the node carries.
        sound.Add(new GamePlaySound { audioSource = sound.Add(new SoundSource()) });

        var canvas = UiCanvas.Create("Screens", new Tag(GameConstants.TAG_UI, GameConstants.TAG_NAME_MAIN), Depth.Screens);
        canvas.SetParent(scene);
        canvas.Fill("Backdrop").Ordered(Depth.MenuBackdrop).Backdrop();
        canvas.At("BannerStrip", Anchor.Bottom, 0, 0, 0, Palette.BannerHeight).FullWidth().Ordered(Depth.BannerStrip)
            .Picture("shapes/solid", Palette.Night).TakesTouches = true;
        LoadingScreen(canvas);

        UiCanvas.Create("Popups", PopupCatalogue.CanvasTag, Depth.PopupLayer).SetParent(scene);
        return scene;
    }

    private static void LoadingScreen(Node canvas)
    {
        var screen = canvas.Fill(GameConstants.FIRST_VIEW_NAME).Ordered(Depth.Loading).Backdrop();
        screen.At("Logo", Anchor.Centre, 0, 200, 840, 440).Picture("brand/logo");

        // One indicator ties the loading screen together: the bar and the caption follow it, and
        // FirstLoadingView receives it as its progressor. Giving any of them another instance
        // would leave that part out of step with the rest.
        var progress = screen.Add(new ProgressIndicator { Duration = 0.25f });
        screen.At("Bar", Anchor.Centre, 0, -380, 640, 28).Bar(progress, Palette.Violet);
        var caption = screen.At("Progress", Anchor.Centre, 0, -460, 640, 64).Text(42, Palette.SoftText).Node;
        caption.Add(new ProgressText(progress));
        caption.Add(new ProgressTargetLocalize { _localizedString = "key_loading" });

        screen.Add(new View { StartsVisible = true });
        screen.Add(new FirstLoadingView { loadingProgressor = progress });
    }
}
