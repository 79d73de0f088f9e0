namespace PocketProps;

public sealed partial class GunViewController
{
    /// <summary>From the colour toggle to the hand that points at it, in world units.</summary>
    private static readonly Vector2 ColorHandOffset = new(-1, -0.2f);

    /// <summary>Holds the guide text's term for the tool; the copy on screen takes it from here.</summary>
    public required TapToShoot _tapToShoot;

    private Node? _guildTextObject;
    private bool _isShowGuild_Tap;
    private Node? _tutObject;
    private Node? _colorTutGameObject;

    private static void LoadTutorial(string path, Action<Template> spawn) => ObservableExt.Resource<Template>(path).Subscribe(template =>
    {
        if (template == null)
            DLog.Log("cant load data from: " + path);
        else
            spawn(template);
    });

    private void ShowHandTut(bool isShow)
    {
        Host.Pool.Recycle(_tutObject);
        _tutObject = isShow ? Host.Pool.Spawn(GameConstants.LAYOUT_HAND) : null;
    }

    private void HideHandTut()
    {
        if (_tutObject.Alive() == null)
            return;
        ShowHandTut(false);
        ShowColorTut();
    }

    private void ShowTapToShoot(SoundConfig soundConfig)
    {
        HideGuildText();
        _isShowGuild_Tap = true;
        _tapToShoot.ChangeText(soundConfig);
        LoadTutorial(GameConstants.LAYOUT_TAP_TO_SHOOT, template =>
        {
            _guildTextObject = Host.Pool.Spawn(template, Host.Popups.Canvas);
            _guildTextObject.Get<TapToShoot>().Term = _tapToShoot.Term;
        });
    }

    private void HideGuildText()
    {
        if (!_isShowGuild_Tap)
            return;
        _isShowGuild_Tap = false;
        Host.Pool.Recycle(_guildTextObject);
    }

    /// <summary>Points at the colour toggle, once for each tool in the app's life.</summary>
    private void ShowColorTut()
    {
        int shownFor = Host.Preferences.GetInt(GameConstants.PLAY_PREF_SHOW_COLOR_TUT);
        if (BitHelper.IsBitSet(shownFor, (int)_soundConfig.type))
            return;
        BitHelper.SetBit(ref shownFor, (int)_soundConfig.type, true);
        Host.Preferences.SetInt(GameConstants.PLAY_PREF_SHOW_COLOR_TUT, shownFor);
        Host.Preferences.Save();

        LoadTutorial(GameConstants.LAYOUT_HAND_COLOR, template =>
        {
            _colorTutGameObject = Host.Pool.SpawnAt(template, new Vector3(colorPickToggle.Node.WorldPosition + ColorHandOffset, 0));

            // It has nothing to point at while the controls are hidden, or the panel is in already.
            var hand = _colorTutGameObject;
            hand.Add(new Follower(() => colorPickToggle is { IsEnabled: true, IsOn: false }, 0.1f, amount => hand.Opacity = amount));
        });
    }

    private void HideColorTut()
    {
        if (_colorTutGameObject.Alive() is not { } hand)
            return;
        DLog.Log("Hide Color Tut");
        hand.Destroy();
        _colorTutGameObject = null;
    }
}
