using static PocketProps.GameConstants;

namespace PocketProps;

public sealed partial class GunViewController
{
    private const float RefillStepSeconds = 0.03f;
    private const float RefillPerStep = 0.05f;

    private Popup? _reloadPopup;
    private RoutineHandle _refill;

    /// <summary>
    /// Offers a refill. Its callers come late (half a second after the last shot, or when any rate popup closes),
    /// so it first makes sure that there still is an empty item on screen, and no offer up already.
    /// </summary>
    private void OutOfEnergy()
    {
        if (_viewRef.IsGoneOrGoing || Prop is not { IsEmpty: true } || _reloadPopup is { IsGoneOrGoing: false })
            return;

        Host.Sounds.StopAll();
        _isFire = false;
        Services.Analytics.ReloadGunEvent(_soundConfig.id.ToDigits());
        var (title, message, button) = _soundConfig.type switch
        {
            SoundType.TASER => (OUT_OF_ENERGY_TEXT, OUT_OF_ENERGY_CONTENT_TEXT, RECHARGE_TEXT),
            SoundType.GUN => (OUT_OF_AMMO_TEXT, OUT_OF_AMMO_CONTENT_TEXT, RELOAD_TEXT),
            _ => (OUT_OF_LIQUID_TEXT, OUT_OF_LIQUID_CONTENT_TEXT, LIQUID_TEXT),
        };
        _reloadPopup = PopupStackRegistry.Open(POPUP_RELOAD_NAME, popup => popup.Get<ReloadPopup>().SetKeyTerm(title, message, button));
        ShowRatingPopup();
    }

    /// <summary>Brings back the reload popup that the rate popup replaced.</summary>
    private void OutOfEnergyAction(HidePopupRateUs data) => OutOfEnergy();

    /// <summary>Asks for a rating, once in the app's life, when vapes have been emptied often enough.</summary>
    private void ShowRatingPopup()
    {
        bool mayAsk = Services.Bridge.GetRemoteConfigBoolValue(RatingPopupRemoteKey);
        if (_soundConfig.type == SoundType.VAPE)
            Services.Counters.CountGameView++;
        if (!mayAsk)
            return;
        if (Services.Counters.CountGameView < Services.Bridge.GetRemoteConfigIntValue(RatingLocationRemoteKey)
            || _settingController.IsShowRatingPopup)
            return;

        _settingController.IsShowRatingPopup = true;
        PopupStackRegistry.AddPopupToStack(Host.Popups.Create(POPUP_RATE_NAME), new HideCurrent(),
            PopupStackRegistry.DefaultSortingOrder, PopupStackRegistry.DefaultStack);
    }

    private void OnReload(ReloadGunEvent reload)
    {
        if (Prop is not { } prop)
            return;
        if (_soundConfig.type.UsesEnergy())
            ActionOnReload(prop);
        else
            ActionRefillOil(prop);
    }

    private void ActionOnReload(GameController prop)
    {
        Host.Sounds.Play(_soundConfig.soundReload);
        prop.ReFillEnergy();
        RefreshGunEnergy();
    }

    private void ActionRefillOil(GameController prop)
    {
        StopRefill();
        _refill = Host.Scheduler.Run(RefillOilVape(prop));
    }

    /// <summary>Pours the liquid in. The fire area is away meanwhile, so that no inhale comes between.</summary>
    private IEnumerator<Wait> RefillOilVape(GameController prop)
    {
        Host.Sounds.Play(_soundConfig.soundReload);
        while (prop._curentFillVape < 1)
        {
            yield return Wait.Beat(RefillStepSeconds);
            prop._curentFillVape += RefillPerStep;
            RefreshGunEnergy();
            fireAera.Node.SetActive(false);
            prop.Current();
        }

        fireAera.Node.SetActive(true);
    }

    private void StopRefill()
    {
        if (!_refill.IsRunning)
            return;
        Host.Scheduler.Kill(_refill);
        fireAera.Node.SetActive(true);
    }
}
