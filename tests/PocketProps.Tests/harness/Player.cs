using static PocketProps.GameConstants;

namespace PocketProps.Tests;

/// <summary>Works the running app as a user does: by what is on screen, through real hit testing. The benchmarks share it.</summary>
public abstract class Player
{
    private const float Patience = 30;

    /// <summary>The name of the one screen that is fully visible, if there is one.</summary>
    public string? ScreenName => new[] { SELECT_MODE_VIEW_NAME, SELECT_SOUND_VIEW_NAME, GUN_VIEW_NAME }
        .SingleOrDefault(name => Services.Views.GetView(name).IsViewVisible());

    public string[] OpenPopups => [.. Host.Popups.Canvas!.Children.Where(node => node.Find<Popup>() != null).Select(node => node.Name)];

    public GunViewController PlayScreen => Services.Views.GetView(GUN_VIEW_NAME)!.Node.Get<GunViewController>();

    public GameController Prop => PlayScreen.Prop ?? throw new InvalidOperationException("There is no prop.");

    /// <summary>Runs one frame.</summary>
    public abstract void Step();

    public static IEnumerable<Node> Shown(Node root) =>
        root is { IsActive: true, IsConcealed: false, IsDestroyed: false } ? root.Children.SelectMany(Shown).Prepend(root) : [];

    /// <summary>The shown node at a path, whose names may skip levels.</summary>
    public Node? TryFind(string path) => path.Split('/')
        .Aggregate<string, IEnumerable<Node>>([Host.Scene.Root], (roots, name) => roots.SelectMany(Shown).Where(node => node.Name == name))
        .LastOrDefault();

    public Node Find(string path) => TryFind(path) ?? throw new InvalidOperationException($"'{path}' is not shown.");

    public bool IsShown(string path) => TryFind(path) != null;

    public string Text(string path) => Find(path).Get<Label>().Text;

    public Vector2 PixelOf(Node node) => Host.Screen.ToPixel(node.Bounds.Transform(node.ToWorld).Centre);

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Step();
    }

    public void Wait(float seconds)
    {
        for (double end = Host.Time.Now + seconds - 1e-4; Host.Time.Now < end;)
            Step();
    }

    /// <summary>Waits out a screen's, a popup's or a panel's movement.</summary>
    public void Settle() => Wait(0.5f);

    /// <summary>Answers the seconds that it took.</summary>
    public float WaitUntil(Func<bool> condition)
    {
        double start = Host.Time.Now;
        while (!condition())
        {
            if (Host.Time.Now - start > Patience)
                throw new TimeoutException($"Still waiting on {ScreenName} with popups [{string.Join(", ", OpenPopups)}].");
            Step();
        }

        return (float)(Host.Time.Now - start);
    }

    /// <summary>Puts the finger on a node, which must be on screen and not covered.</summary>
    public void Press(Node node)
    {
        var landed = Host.Input.NodeAt(PixelOf(node));
        if (!node.Descendants().Contains(landed))
            throw new InvalidOperationException($"A finger on {node} lands on {landed?.ToString() ?? "nothing"}.");
        Host.Input.Press(PixelOf(node));
        Step();
    }

    public void Press(string path) => Press(Find(path));

    public void Release(Vector2 pixel = default)
    {
        Host.Input.Release(pixel);
        Step();
    }

    public void Tap(Node node)
    {
        Press(node);
        Release(PixelOf(node));
        Settle();
    }

    public void Tap(string path) => Tap(Find(path));

    public void Hold(string path, float seconds)
    {
        Press(path);
        Wait(seconds);
        Release();
    }

    public void HoldUntil(string path, Func<bool> condition)
    {
        Press(path);
        WaitUntil(condition);
        Release();
    }

    public void Back()
    {
        Host.Input.Key(Keys.Back, true);
        Host.Input.Key(Keys.Back, false);
        Settle();
    }

    /// <summary>Turns the wheel over a list until a picture is in its reach, and answers the button that shows it.</summary>
    public Node ScrollTo(string listPath, Picture? picture)
    {
        var list = Find(listPath);
        Node? button = null;
        float direction = -1;
        WaitUntil(() =>
        {
            button = Shown(list).FirstOrDefault(node => node.Find<Image>()?.Picture == picture)?.FindUpwards<Button>()?.Node;
            if (button != null && Host.Input.NodeAt(PixelOf(button)) == button)
                return true;
            direction = list.Get<RecyclingList>().ScrollPosition switch { 0 => -1, 1 => 1, _ => direction };
            Host.Input.Wheel(PixelOf(list), 2 * direction);
            Wait(1.2f);
            return false;
        });
        return button!;
    }

    public static SoundConfig Item(SoundType tool, int id) => Services.Items.GetSoundByType(tool)!.Single(item => item.id == id);

    public static bool HasBadge(Node cell, string badge) => Shown(cell).Any(node => node.Name == badge);

    public Node ItemCell(SoundType tool, int id) => ScrollTo("Items", Item(tool, id).gamePlay);

    public Node StripTile(SoundType tool, int id) => ScrollTo("StripPanel", Item(tool, id).iconBtn);

    public Node BackgroundTile(int id) => ScrollTo("BackgroundPanel", Services.Backgrounds.GetBackgroundConfig(id)!.visual);

    public void TapItem(SoundType tool, int id) => Tap(ItemCell(tool, id));

    public void TapInStrip(SoundType tool, int id) => Tap(StripTile(tool, id));

    public void TapBackground(int id) => Tap(BackgroundTile(id));

    public void WaitForModeScreen() => WaitUntil(() => ScreenName == SELECT_MODE_VIEW_NAME);

    /// <summary>From the mode screen to an item's play screen.</summary>
    public void Open(SoundType tool, int id)
    {
        Tap(tool.ToString());
        TapItem(tool, id);
    }

    /// <summary>From the play screen to the mode screen.</summary>
    public void GoHome()
    {
        Back();
        Back();
    }

    public void WaitForSmokeToClear() => WaitUntil(() => IsShown("FireArea"));
}
