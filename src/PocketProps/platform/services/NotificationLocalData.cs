namespace PocketProps;

/// <summary>The record of the notification file. Its fields' names and order are the file format; times are local ticks.</summary>
public sealed class NotificationLocalData(long now)
{
    /// <summary>The launch that made the record. Every fire time is counted from its date.</summary>
    public long firstTimePlay = now;

    /// <summary>The first week's reminders, by day.</summary>
    public Dictionary<int, NotificationData>? notificationIds = [];

    public List<NotificationData>? dailyNotifications = [];

    /// <summary>The latest launch: equal to the first only in a record made during this one.</summary>
    public long lastTimePlay = now;

    public int notificationIndex;
}

public sealed class NotificationData
{
    public int id;
    public long fireTimeInTicks;
}
