namespace PocketProps;

/// <summary>Says that the device is offline. The view registry opens it, and closes it when the connection is back.</summary>
public sealed class LostInternetPopup : Component
{
    public required Button openSettingButton;

    protected override void OnStart() => openSettingButton.Clicked += () =>
    {
        Services.Bridge.OpenInternetSetting();
        LogConsole.Info("Mo Setting");
    };
}
