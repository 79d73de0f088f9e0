/*
 * Each public method turns one occurrence in the app into an event name with at most one parameter
 * and passes it to the bridge's LogEvent. The class keeps no counters or other state, so the
 * numbers reported are just what callers pass in. Apart from the first-open event, which has no
 * parameter, all events go through the two Send overloads.
 */
using static PocketProps.GameConstants;

namespace PocketProps;

/// <summary>The app's analytics events. Callers raise their counter first and pass the new value.</summary>
public sealed class AnalyticHelper
{
    /// <summary>Emptyings after this one are no longer reported.</summary>
    private const int LastReportedLevel = 20;

    public void OpenViewEvent(string sceneName) => Send(EVENT_OPEN_SCENE, PARAM_NAME, sceneName);

    public void FirstOpenEvent()
    {
        DLog.Log("FirstOpenEvent ===========>>>>>>>>>>>>>>");
        Services.Bridge.LogEvent(EVENT_FIRST_OPEN_GAME, []);
    }

    public void UnlockGunEvent(string gunName) => Send(EVENT_UNLOCK_GUN, PARAM_NAME, gunName);

    public void UnlockBgEvent(string backGround) => Send(EVENT_UNLOCK_GUN, PARAM_NAME, backGround);

    public void UseGunEvent(string gunName) => Send(EVENT_USE_GUN, PARAM_NAME, gunName);

    public void ReloadGunEvent(string gunName) => Send(EVENT_RELOAD_GUN, PARAM_NAME, gunName);

    /// <param name="star">From 0 for the first star.</param>
    public void RateGameEvent(int star) => Send(EVENT_RATE_GAME, PARAM_STAR, star);

    public void CountUseVapeEvent(int countUseVape) => Send(EVENT_COUNT_USE_VAPE, PARAM_COUNT_USE_VAPE, countUseVape);

    public void CountUseGunEvent(int countUseGun) => Send(EVENT_COUNT_USE_GUN, PARAM_COUNT_USE_GUN, countUseGun);

    public void CountUseTaserEvent(int countUseTaser) => Send(EVENT_COUNT_USE_TASER, PARAM_COUNT_USE_TASER, countUseTaser);

    public void CountUseColorEvent(int useColor) => Send(EVENT_COUNT_USE_COLOR, PARAM_COUNT_USE_COLOR, useColor);

    public void CountUseCameraEvent(int useCamera) => Send(EVENT_COUNT_USE_CAMERA, PARAM_COUNT_USE_CAMERA, useCamera);

    public void CountUseBackgroundEvent(int countUseBackground) =>
        Send(EVENT_COUNT_USE_BACKGROUND, PARAM_COUNT_USE_BACKGROUND, countUseBackground);

    /// <summary>
    /// The number is part of the event name as well as its value: 3 is sent under a name ending in
    /// 3, while 0 and 21 send nothing.
    /// </summary>
    public void CompletedTimePlayEvent(int completedTimePlay)
    {
        if (completedTimePlay is >= 1 and <= LastReportedLevel)
            Send(EVENT_COMPLETED_LEVEL_PLAY + completedTimePlay.ToDigits(), PARAM_COMPLETED_TIME, completedTimePlay);
    }

    /// <summary>
    /// The id goes into the event name and the count into the parameter, so each id is counted
    /// under an event of its own.
    /// </summary>
    public void CountSmokeEvent(int idSmoke, int countSmoke) => Send(EVENT_COUNT_SMOKE + idSmoke.ToDigits(), PARAM_COUNT_SMOKE, countSmoke);

    /// <summary>
    /// Numbers become text first, because the bridge takes only string values.
    /// </summary>
    private static void Send(string eventName, string key, int value) => Send(eventName, key, value.ToDigits());

    private static void Send(string eventName, string key, string value) => Services.Bridge.LogEvent(eventName, new() { [key] = value });
}
