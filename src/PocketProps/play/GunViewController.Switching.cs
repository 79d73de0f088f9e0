namespace PocketProps;

public sealed partial class GunViewController
{
    private bool _isShowInter;

    /// <summary>Item switches since the app started.</summary>
    private int _countOnChange;

    /// <summary>The interstitial on entering the screen.</summary>
    private void ShowInter()
    {
        string? remoteKey = _soundConfig.type switch
        {
            SoundType.GUN => GameConstants.RK_SHOW_INTER_GAMEPLAY_GUN,
            SoundType.TASER => GameConstants.RK_SHOW_INTER_GAMEPLAY_TASER,
            SoundType.VAPE => GameConstants.RK_SHOW_INTER_GAMEPLAY_VAPE,
            _ => null,
        };
        if (remoteKey != null && Services.Bridge.GetRemoteConfigBoolValue(remoteKey) && _isShowInter)
            Services.Ads.ShowInterAds(GameConstants.DEFAULT_ADS_REQUEST_CODE, () => { });
    }

    private void OnChangeObject(ClickSlotCellItemEvent data)
    {
        // A reward from the strip may come after the user has moved on to another tool, whose gauge and strip are up.
        if (data.Config.type != _soundConfig.type)
            return;
        _soundConfig = data.Config;
        SpawnGun(data.Config).Forget();
        Services.Ads.CountChange(ref _countOnChange, count => LogConsole.Info(count.ToDigits()));
    }
}
