namespace PocketProps;

/// <summary>The action of a screen's settings button.</summary>
public sealed class SettingButton : Component
{
    public void OnClick() => PopupStackRegistry.Open(GameConstants.POPUP_SETTING_NAME);
}
