/*
 * Keeps three toggles in step with the settings store while the settings popup is open. On each
 * show OnVisible copies the stored values into the toggles; in the other direction Wire turns
 * every switch into a log line and a broker event. The popup also maintains
 * GameSingleton.InSettingPopup, which the rate popup reads when it decides whether to renew the
 * game banner.
 */
namespace PocketProps;

/// <summary>The three switches, and the way to the language and rate popups. The settings store hears each change and keeps it.</summary>
public sealed class SettingPopup : Component
{
    public required Button closeButton;
    public required Toggle soundToggle;
    public required Toggle vibrationToggle;
    public required Toggle flashToggle;
    private Popup popupRef = null!;

    public void OpenLanguagePopup() => PopupStackRegistry.Open(GameConstants.LANGUAGE_POPUP);

    public void OpenRateUsPopup() => PopupStackRegistry.Open(GameConstants.POPUP_RATE_NAME);

    /// <summary>Makes way for the message popup, which is shown outside the stacks with the message of its layout.</summary>
    public void OpenAdsUnavaliable()
    {
        var message = Host.Popups.Create(GameConstants.COMMON_POPUP_NAME);
        popupRef.Hide();
        // Create gives null for a name it doesn't know; the settings popup is hidden even then,
        // and nothing takes its place.
        message?.Show();
    }

    protected override void OnCreate()
    {
        popupRef = Node.Get<Popup>();
        popupRef.ShowStarted += OnVisible;
        popupRef.HideStarted += OnHide;
        closeButton.Released += popupRef.Hide;

        Wire(soundToggle, "Sound", isOn =>
        {
            GlobalBroker.Publish(new ToggleSoundEvent { IsOn = isOn });
            SettingController.ApplySound(isOn);
        });
        Wire(vibrationToggle, "Vibration", isOn => GlobalBroker.Publish(new ToggleVibrateEvent { IsOn = isOn }));
        Wire(flashToggle, "flashToggle", isOn => GlobalBroker.Publish(new ToggleFlashEvent { IsOn = isOn }));
    }

    /// <summary>
    /// Subscribed after OnVisible, and handlers run in the order they were added, so InSettingPopup
    /// is already true when the ads are renewed.
    /// </summary>
    protected override void OnStart() => popupRef.ShowStarted += ActionOnShow;

    private static void Wire(Toggle toggle, string logName, Action<bool> announce)
    {
        toggle.TurnedOn += () => Switched(true);
        toggle.TurnedOff += () => Switched(false);

        void Switched(bool isOn)
        {
            DLog.Log(logName + (isOn ? " On" : " Off"));
            announce(isOn);
        }
    }

    private static void ActionOnShow() => Services.Ads.RenewRectAds();

    private static void OnHide()
    {
        // Cleared before the ads are renewed, mirroring the order on show.
        GameSingleton.Instance.InSettingPopup = false;
        Services.Ads.RenewRectAds();
    }

    private void OnVisible()
    {
        GameSingleton.Instance.InSettingPopup = true;
        soundToggle.IsOn = Services.Settings.IsSoundOn;
        vibrationToggle.IsOn = Services.Settings.IsVibrateOn;
        flashToggle.IsOn = Services.Settings.IsFlashOn;
    }
}
