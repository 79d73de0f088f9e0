/*
 * Turns each of the three buttons into a call of OpenSelectSoundView with its tool. That method
 * fills the item list, shows it, hides this screen and then asks for an interstitial. OnStart
 * wires the buttons and has the rect advertisements renewed whenever the screen starts to show.
 */
namespace PocketProps;

/// <summary>The home screen: three buttons, each of which opens one tool's item list.</summary>
public sealed class SelectModeViewController : Component
{
    /// <summary>The vape's button.</summary>
    public required Button videoCallButton;

    /// <summary>The taser's button.</summary>
    public required Button horrorSoundButton;

    /// <summary>The gun's button.</summary>
    public required Button funnySoundButton;

    private View _refView = null!;

    public void OpenSelectSoundView(SoundType soundType)
    {
        // Once this screen is hidden, a second tap ends here.
        if (!_refView.IsViewVisible() || Services.Views.GetDestination(GameConstants.SELECT_SOUND_VIEW_NAME) is not { } itemList)
            return;
        // Init comes before Show, because the list reloads its rows as soon as its view starts to
        // show.
        itemList.Node.Get<SelectSoundViewController>().Init(soundType);
        itemList.Show();
        _refView.HideAtOnce();
        Services.Ads.ShowInterIf(GameConstants.RK_SHOW_INTER_HOME_TO_SELECT);
    }

    protected override void OnStart()
    {
        _refView = Node.Get<View>();
        _refView.ShowStarted += ActionOnShow;
        videoCallButton.Released += () => OpenSelectSoundView(SoundType.VAPE);
        horrorSoundButton.Released += () => OpenSelectSoundView(SoundType.TASER);
        funnySoundButton.Released += () => OpenSelectSoundView(SoundType.GUN);
    }

    private static void ActionOnShow() => Services.Ads.RenewRectAds();
}
