/*
 * Declares the messages with which parts of the app signal each other without calling one another.
 * Hub messages derive from HubMessage and must be given their sender; those for the broker are
 * plain objects without one. A type with no fields says all it has to say by being sent.
 */
namespace PocketProps;

// On the message hub.

public sealed class UseGunEvent(object sender) : HubMessage(sender)
{
    public SoundType GunType;
    public int gunId;
}

public sealed class ReloadGunEvent(object sender) : HubMessage(sender);

public sealed class ShakeDeviceEvent(object sender) : HubMessage(sender);

public sealed class CameraPermissionGrantedEvent(object sender) : HubMessage(sender);

public sealed class CameraPermissionDeniedEvent(object sender) : HubMessage(sender)
{
    public string? Instruction;
}

// On the global broker.

public enum LoadingKey
{
    SettingData = 0,
    GunData = 1,
    BackgroundData = 2,
    SceneViews = 3,
}

public sealed class LoadingEvents
{
    public LoadingKey key;
}

public sealed class UnlockGunEvent;

public sealed class ClickSlotCellItemEvent
{
    /// <summary>
    /// Must be set when the event is created, whereas an id left out of the events below is simply
    /// 0.
    /// </summary>
    public required SoundConfig Config;
}

public sealed class SelectBackground
{
    public int BackgroundId;
}

public sealed class UnlockBackground
{
    public int bgId;
}

public sealed class OnBackgroundUnlocked
{
    public int bgId;
}

public sealed class RefreshBackground;

public sealed class ToggleSoundEvent
{
    public bool IsOn;
}

public sealed class ToggleVibrateEvent
{
    public bool IsOn;
}

public sealed class ToggleFlashEvent
{
    public bool IsOn;
}

public sealed class HidePopupRateUs;

public sealed class OpenRatepopupEvent;

/// <summary>
/// As a record it compares by value, so two signals with the same argument are equal.
/// </summary>
public sealed record SelectSlotSignal(SoundType Argument);
