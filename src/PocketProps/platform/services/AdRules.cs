namespace PocketProps;

/// <summary>The advertisement steps that several screens and popups take alike.</summary>
public static class AdRules
{
    public static void RenewRectAds(this AdsHelper ads)
    {
        ads.HideRectAndBanner();
        ads.ShowRectAds();
    }

    public static void RenewRectAdsNextFrame(this AdsHelper ads)
    {
        ads.HideRectAndBanner();
        TimingHelper.WaitNextFrameThenInvoke(ads.ShowRectAds);
    }

    public static void RenewGameBanner(this AdsHelper ads)
    {
        ads.HideRectAndBanner();
        ads.ShowBanner(GameConstants.GAME_VIEW_ID);
    }

    /// <summary>Requests a plain interstitial when a remote switch is on.</summary>
    public static void ShowInterIf(this AdsHelper ads, string remoteKey)
    {
        if (Services.Bridge.GetRemoteConfigBoolValue(remoteKey))
            ads.ShowInterAds(GameConstants.DEFAULT_ADS_REQUEST_CODE);
    }

    /// <summary>Counts a change of item or background, and requests an interstitial at every n-th, as remote configuration says.</summary>
    /// <param name="onRuleRead">Given the new count when the rule is switched on, before any request.</param>
    public static void CountChange(this AdsHelper ads, ref int count, Action<int>? onRuleRead = null)
    {
        bool isOn = Services.Bridge.GetRemoteConfigBoolValue(GameConstants.ShowInterChangeObjectRemoteKey);
        count++;
        if (!isOn)
            return;
        int every = Services.Bridge.GetRemoteConfigIntValue(GameConstants.InterChangeObjectLocationRemoteKey);
        onRuleRead?.Invoke(count);
        if (every != 0 && count != 0 && count % every == 0)
            ads.ShowInterAds(GameConstants.DEFAULT_ADS_REQUEST_CODE);
    }

    /// <summary>
    /// Offers a rewarded video for an item. The reward may come much later, when the cell that asked shows another
    /// item, so the item is fixed here.
    /// </summary>
    public static void OfferUnlock(this AdsHelper ads, SoundType type, int id, Action? afterUnlock = null) =>
        ads.ShowVideoAds(id + GameConstants.UNLOCK_GUN_ADS_REQUEST_CODE, () =>
        {
            Services.Items.OnUnlockNewGun(type, id);
            Services.Analytics.UnlockGunEvent(id.ToDigits());
            afterUnlock?.Invoke();
        });

    /// <summary>Offers a rewarded video for a background.</summary>
    public static void OfferBackground(this AdsHelper ads, int id, Action? afterUnlock = null) =>
        ads.ShowVideoAds(id + GameConstants.UNLOCK_BG_ADS_REQUEST_CODE, () =>
        {
            GlobalBroker.Publish(new UnlockBackground { bgId = id });
            afterUnlock?.Invoke();
        });
}
