/*
 * Constructing the helper does all the work: it loads or creates the saved record, then decides
 * from it whether to schedule. A new record leads to four reminders in the first week, followed by
 * a run of daily ones. The ids handed back by the system are saved in the record, since they are
 * needed to cancel a reminder later. Fire times are all counted from the first launch stored
 * there.
 */
namespace PocketProps;

/// <summary>Schedules the whole plan of evening reminders, once, on the launch that makes its record.</summary>
public sealed class AndroidNotificationHelper
{
    private const string DebugTag = "AndroidNotificationHelper";
    private const string LocalFilePath = "notification.dat";
    private const int FirstWeek = 7;
    private const int DailyReminders = 32;
    private const int TextCount = 10;
    private const int FireHour = 21;

    private static readonly int[] FirstWeekDays = [1, 3, 5, 7];

    private readonly SaveFile<NotificationLocalData> _file = new(LocalFilePath);
    private NotificationLocalData _notificationLocalData = null!;

    public AndroidNotificationHelper()
    {
        LoadLocalData();
        CheckAndScheduleNotification();
    }

    /// <summary>Local wall-clock time: days are counted on the calendar, whatever daylight saving does.</summary>
    private static DateTime Now => Host.Machine.Clock.GetLocalNow().DateTime;

    /// <summary>
    /// Counts full 24-hour spans, not midnights: from Monday 22:00 to Tuesday 21:00 is still 0.
    /// </summary>
    private long DaysSinceFirstLaunch => (Now.Ticks - _notificationLocalData.firstTimePlay) / TimeSpan.TicksPerDay;

    public void TestNotification()
    {
        string channelId = GetOrCreateChannel("test_noti").Id;
        Host.Notifications.Send(Build(0, Now.AddSeconds(20)) with { CancelsOnTap = false }, channelId);
    }

    /// <summary>
    /// Cancels a reminder that is still scheduled but due in less than 24 hours, or overdue. One
    /// due in 3 hours is cancelled, one due in exactly a day stays. Its entry in the record is left
    /// in place.
    /// </summary>
    internal static void DisableNotificationIfToClose(NotificationData notificationData)
    {
        var status = Host.Notifications.StatusOf(notificationData.id);
        Log($"Found Notifi id:{notificationData.id} with status:{status} ");
        if (status != NotificationStatus.Scheduled)
            return;

        long diff = notificationData.fireTimeInTicks - Now.Ticks;
        Log("Diff from fire time: " + diff);
        if (diff >= TimeSpan.TicksPerDay)
            return;
        Log(diff < 0
            ? "Notification is out of time: Cancel notification"
            : "Notification is too close to its fire time: Cancel notification");
        Host.Notifications.Cancel(notificationData.id);
    }

    private static void Log(string message) => DLog.Log(DebugTag + message);

    private static NotificationChannel GetOrCreateChannel(string channelId)
    {
        // An empty id is taken to mean that the channel does not exist yet.
        var channel = Host.Notifications.GetChannel(channelId);
        if (channel.Id.Length > 0)
            return channel;

        Log("Create Notification Channel: " + channelId);
        channel = new NotificationChannel(channelId, channelId, "Generic notifications")
        {
            IsHighImportance = true,
            BypassesDoNotDisturb = true,
            ShowsBadge = true,
            UsesLight = true,
            Vibrates = true,
            IsPublicOnLockScreen = true,
        };
        Host.Notifications.Register(channel);
        return channel;
    }

    /// <summary>
    /// Index 3 reads the texts "noti_title_3" and "noti_message_3", so both must exist for each
    /// index in use.
    /// </summary>
    private static (string Title, string Text) PickNotificationTitle(int index)
    {
        Log("startTitleIndex: " + index);
        return (Host.Texts.Translate("noti_title_" + index.ToDigits()), Host.Texts.Translate("noti_message_" + index.ToDigits()));
    }

    private static Notification Build(int titleIndex, DateTime fireTime)
    {
        var (title, text) = PickNotificationTitle(titleIndex);
        return new Notification(title, text, fireTime) { SmallIcon = "icon_0", LargeIcon = "icon_1", Number = 1, CancelsOnTap = true };
    }

    /// <summary>
    /// Moving lastTimePlay on an existing record makes it differ from firstTimePlay, and that
    /// difference is what stops later launches from scheduling the plan again.
    /// </summary>
    private void LoadLocalData() => _file.LoadOrCreate(missingLine: null, () => new NotificationLocalData(Now.Ticks), (record, isFresh) =>
    {
        _notificationLocalData = record;
        if (!isFresh)
            record.lastTimePlay = Now.Ticks;
        SaveData();
    });

    private void SaveData() => _file.Save(_notificationLocalData);

    private void CheckAndScheduleNotification()
    {
        if (DaysSinceFirstLaunch >= FirstWeek)
        {
            Log("The first week is over: nothing to schedule");
            return;
        }

        // Equal times mark a record made on this launch.
        if (_notificationLocalData.firstTimePlay != _notificationLocalData.lastTimePlay)
            return;
        // Pairs each day with its position, so days 1, 3, 5 and 7 use texts 0, 1, 2 and 3.
        foreach (var (titleIndex, day) in FirstWeekDays.Index())
            ScheduleNextNotificationForDay(day, titleIndex);
        RefreshDailyNotification();
    }

    /// <summary>
    /// The record is saved after each reminder, so ids already issued are kept if a later step
    /// fails.
    /// </summary>
    private void ScheduleNextNotificationForDay(int day, int titleIndex)
    {
        Log("ScheduleNextNotification For day " + day);
        Log("Get channel ...");
        var channel = GetOrCreateChannel("channel_day_" + day.ToDigits());
        Log("Channel: " + channel.Id);
        Log("Create new notification!");
        (_notificationLocalData.notificationIds ??= [])[day] = Send(day, titleIndex, channel);
        SaveData();
    }

    private void RefreshDailyNotification()
    {
        // Must come before the list is replaced below, which drops the old ids.
        _notificationLocalData.dailyNotifications?.ForEach(reminder => Host.Notifications.Cancel(reminder.id));
        int daysPassed = (int)DaysSinceFirstLaunch;
        var reminders = _notificationLocalData.dailyNotifications = [];
        for (int k = 0; k < DailyReminders; k++)
        {
            // With 0 days passed the run covers days 8 to 39, directly after the first week. Texts
            // continue at 4 and wrap after 9, so day 14 uses text 0.
            int day = daysPassed + FirstWeek + 1 + k;
            Log("ScheduleNextNotification For day " + day);
            reminders.Add(Send(day, (daysPassed + FirstWeekDays.Length + k) % TextCount, GetOrCreateChannel("daily_channel")));
        }

        // Checked after sending, because the check needs the id and status of a reminder the
        // system already knows.
        reminders.ForEach(DisableNotificationIfToClose);
        SaveData();
    }

    private NotificationData Send(int day, int titleIndex, NotificationChannel channel)
    {
        var notification = Build(titleIndex, GetNotificationTimeFromFirstTimePlay(day));
        int id = Host.Notifications.Send(notification, channel.Id);
        Log("Title: " + notification.Title);
        Log("Text: " + notification.Text);
        Log("FireTime: " + notification.FireTime);
        return new NotificationData { id = id, fireTimeInTicks = notification.FireTime.Ticks };
    }

    /// <summary>
    /// The time of day is dropped before adding: a first launch on Monday at 22:30 puts day 1 on
    /// Tuesday at 21:00.
    /// </summary>
    private DateTime GetNotificationTimeFromFirstTimePlay(int day) =>
        new DateTime(_notificationLocalData.firstTimePlay).Date.AddHours(FireHour).AddDays(day);
}
